namespace Lumarra.Engine;

/// <summary>What a host needs in order to show the game.</summary>
public interface IGraphicsDevice
{
    /// <summary>The renderer's name, as its driver gives it: "llvmpipe (LLVM 19.1.1, 256 bits)", say.</summary>
    string Renderer { get; }

    void Draw(DrawList list);

    void Clear(RenderTarget target, Color color);

    /// <summary>Copies a target's picture, the lowest row first.</summary>
    void Read(RenderTarget target, Span<Pixel> pixels);

    /// <summary>Copies the device's copy of a texture, whose own pixels it let go of, as <see cref="Texture.Bytes"/> holds them.</summary>
    void Read(Texture texture, Span<byte> bytes);
}
