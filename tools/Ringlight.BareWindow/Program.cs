// What tools/footprint holds the game against: a window of the game's size that clears itself sixty times a second, and no more.
unsafe
{
    SDL_Window* window;
    SDL_Renderer* renderer;
    SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);
    if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || !SDL_CreateWindowAndRenderer("Bare"u8, 576, 1024, 0, &window, &renderer))
    {
        Console.Error.WriteLine(SDL_GetError());
        return 1;
    }

    SDL_SetRenderDrawColor(renderer, 27, 31, 82, 255);
    while (!SDL_HasEvent(SDL_EventType.SDL_EVENT_QUIT))
    {
        SDL_RenderClear(renderer);
        SDL_RenderPresent(renderer);
        SDL_Delay(1000 / 60);
        SDL_PumpEvents();
    }
    return 0;
}
