/*
 * Keeps one image in memory that Skia draws on directly, and copies it to the window in Present.
 * Begin has to come first, as it makes the image and remakes it when the size in pixels changes.
 */
namespace Tavorin.Desktop;

/// <summary>Draws in memory and copies the result to the window, for machines without OpenGL.</summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    private SKSurface? _surface;
    private SDL_Surface* _image;

    public SKCanvas Begin(SKSizeI pixels)
    {
        if (_surface is null || pixels != new SKSizeI(_image->w, _image->h))
        {
            Dispose();
            _image = SDL_CreateSurface(pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            _surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Bgra8888), _image->pixels, _image->pitch);
        }

        return _surface.Canvas;
    }

    public void Present(bool verticalSync)
    {
        // The window's surface is asked for each time because a resize makes the earlier one
        // invalid.
        SDL_BlitSurface(_image, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        // Skia's surface points into the image's pixels, so it goes before the image.
        _surface?.Dispose();
        SDL_DestroySurface(_image);
    }
}
