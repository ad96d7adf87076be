/*
 * Pairs each Texture with a GpuTexture, marking pieced ones as only copies.
 */
namespace Wheelhouse.Desktop.Gpu;

internal sealed class TextureCache()
    : GpuCache<Texture, GpuTexture>(image => new GpuTexture(image), idleSeconds: 30, isOnlyCopy: image => image.IsPieced);
