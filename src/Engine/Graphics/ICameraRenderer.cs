namespace Oralie.Engine;

/// <summary>
/// Draws one camera's view now. The window host registers its own as a runtime service; without
/// one, cameras that target a render texture are drawn by <see cref="SoftwareRenderer"/>.
/// </summary>
public interface ICameraRenderer
{
    void Render(Camera camera);
}
