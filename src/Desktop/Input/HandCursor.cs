/*
 * Changes the system pointer only when the wanted shape differs from the current one, creating the
 * hand on first need and keeping it for later switches.
 */
using SDL;
using static SDL.SDL3;

namespace BillableHours.Desktop.Input;

/// <summary>Turns the mouse pointer into a hand and back.</summary>
internal sealed unsafe class HandCursor
{
    private SDL_Cursor* hand;
    private bool isShown;

    public void Show(bool asHand)
    {
        if (asHand != isShown)
        {
            isShown = asHand;
            hand = hand is null ? SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER) : hand;
            SDL_SetCursor(asHand ? hand : SDL_GetDefaultCursor());
        }
    }
}
