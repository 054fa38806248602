namespace Oralie.Engine.Raylib;

/// <summary>Where the texture cache puts pixels on the graphics card (a fake one in tests).</summary>
public interface IGpuTextureStore<THandle>
{
    /// <summary>Creates a card texture holding the texture's pixels.</summary>
    THandle Create(Texture2D texture);

    /// <summary>Rewrites the pixels of a card texture of the same size.</summary>
    void Update(THandle handle, Texture2D texture);

    void Release(THandle handle);
}
