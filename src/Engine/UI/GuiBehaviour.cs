namespace Oralie.Engine;

/// <summary>
/// A behaviour with a GUI pass: <see cref="OnGui"/> runs once per frame, after LateUpdate and
/// before drawing, while the behaviour is active and has started.
/// </summary>
public abstract class GuiBehaviour : Behaviour
{
    protected abstract void OnGui(GuiPass gui);

    internal void RunOnGui(GuiPass gui) => OnGui(gui);

    internal sealed override void InternalEnable() => GuiPass.Of(GameObject.Runtime).Add(this);
    internal sealed override void InternalDisable() => GuiPass.Of(GameObject.Runtime).Remove(this);
}
