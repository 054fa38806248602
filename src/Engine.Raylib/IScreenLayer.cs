namespace Oralie.Engine.Raylib;

/// <summary>Something drawn over the cameras in the logical screen's pixels (the UI, the GUI pass).</summary>
public interface IScreenLayer
{
    void Draw(in ScreenView view);
}
