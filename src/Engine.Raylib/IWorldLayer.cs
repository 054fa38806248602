namespace Oralie.Engine.Raylib;

/// <summary>Something drawn inside each camera's view after its sprites (particles, world-space UI).</summary>
public interface IWorldLayer
{
    void Draw(in CameraView view);
}
