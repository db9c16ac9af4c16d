global using static Ringlight.Engine.Views.Kit<Ringlight.Engine.Widgets.Button, Ringlight.Engine.Widgets.Text>;
