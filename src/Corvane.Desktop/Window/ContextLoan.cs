using SDL;
using static SDL.SDL3;

namespace Corvane.Desktop;

/// <summary>An OpenGL context belongs to one thread at a time; this lends an idle one to the calling thread.</summary>
public readonly unsafe ref struct ContextLoan
{
    readonly SDL_Window* lender;

    internal ContextLoan(SDL_Window* window, SDL_GLContextState* context)
    {
        if (SDL_GL_GetCurrentContext() != context)
        {
            lender = SDL_GL_MakeCurrent(window, context)
                ? window
                : throw new InvalidOperationException($"Another thread is drawing: {SDL_GetError()}");
        }
    }

    public void Dispose()
    {
        if (lender is not null)
        {
            SDL_GL_MakeCurrent(lender, null);
        }
    }
}
