/*
 * Lets Skia draw through an OpenGL context straight into the window's own framebuffer.
 * ChooseFormat sets the attributes that the window and context are then made with, and TryCreate
 * makes the context and wraps it for Skia. In each frame Begin hands out a canvas, then Present
 * flushes the drawing and swaps the buffers. The Skia surface is kept from frame to frame while
 * the size stays the same.
 */
namespace Tavorin.Desktop;

/// <summary>Draws on the window's OpenGL framebuffer.</summary>
internal sealed unsafe class GlSurface : IWindowSurface
{
    /// <summary>
    /// Both asked of SDL and told to Skia, which would otherwise count on stencil bits that the
    /// framebuffer may not have.
    /// </summary>
    private const int StencilBits = 8;

    /// <summary>Room for glyphs, icons and small pieces. Large sprites own their textures.</summary>
    private const long TextureBytes = 16 << 20;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GRContext _skia;
    private SKSurface? _surface;
    private SKSizeI _size;
    /// <summary>
    /// Null until the first Present, so that the first call sets the swap interval whichever value
    /// it brings.
    /// </summary>
    private bool? _syncing;

    private GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext skia)
    {
        _window = window;
        _context = context;
        _skia = skia;
    }

    /// <summary>Must come before the window is made.</summary>
    public static void ChooseFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Null when the window cannot have a context that Skia accepts.</summary>
    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            return null;
        }

        // GLX hands out an address for any name at all, and Skia would call the EGL ones.
        using var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is not null && GRContext.CreateGl(functions) is { } skia)
        {
            skia.SetResourceCacheLimit(TextureBytes);
            return new GlSurface(window, context, skia);
        }

        // No GlSurface exists to own the context on this path, so it is destroyed here.
        SDL_GL_DestroyContext(context);
        return null;
    }

    public SKCanvas Begin(SKSizeI pixels)
    {
        if (_surface is null || _size != pixels)
        {
            _surface?.Dispose();
            _size = pixels;
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(_size.Width, _size.Height, sampleCount: 0, StencilBits, framebuffer);
            // OpenGL counts rows from the bottom; with a top-left origin the picture would stand
            // on its head.
            _surface = SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return _surface.Canvas;
    }

    public void Present(bool verticalSync)
    {
        if (_syncing != verticalSync)
        {
            _syncing = verticalSync;
            SDL_GL_SetSwapInterval(verticalSync ? 1 : 0);
        }

        // Skia holds commands back, so they must reach OpenGL before the swap shows the frame.
        _skia.Flush();
        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        // What was made from the context goes first, since releasing its resources needs the
        // context alive.
        _surface?.Dispose();
        _skia.AbandonContext(releaseResources: true);
        _skia.Dispose();
        SDL_GL_DestroyContext(_context);
    }
}
