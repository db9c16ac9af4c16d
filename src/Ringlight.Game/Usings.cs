global using static Ringlight.Engine.Views.Kit<Ringlight.Game.UI.UIButton, Ringlight.Game.UI.UIText>;
