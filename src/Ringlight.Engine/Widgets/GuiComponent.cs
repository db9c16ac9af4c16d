namespace Ringlight.Engine.Widgets;

/// <summary>A developer's tool that says anew in each frame what it shows over the game.</summary>
public abstract class GuiComponent : Component
{
    Gui? _gui;

    protected abstract void OnGui(Gui gui);

    protected internal override void LateUpdate()
    {
        _gui ??= new Gui(Stage!);
        _gui.BeginPass();
        OnGui(_gui);
        _gui.EndPass();
    }

    protected override void OnDisable()
    {
        _gui?.Close();
        _gui = null;
    }
}
