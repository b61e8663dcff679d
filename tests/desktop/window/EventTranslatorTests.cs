/*
 * Feeds hand-made SDL events to a translator and checks the input events it appends to the shared
 * list. xUnit makes a new instance for each test, so both start fresh.
 */
using SDL;
using static SDL.SDL_EventType;

namespace Voxmire.Desktop.Tests;

/// <summary>What a virtual screen cannot produce: fingers, and a display of high density.</summary>
public sealed class EventTranslatorTests
{
    private readonly EventTranslator translator = new() { Size = new Vector2(2000, 1000), PixelsPerPoint = 2f };
    private readonly List<InputEvent> events = [];

    [Fact]
    public void Each_finger_keeps_a_small_number_until_it_lifts()
    {
        Touch(SDL_EVENT_FINGER_DOWN, 900);
        Touch(SDL_EVENT_FINGER_DOWN, 901);
        Touch(SDL_EVENT_FINGER_UP, 900);
        Touch(SDL_EVENT_FINGER_MOTION, 901);
        // 555 never went down, so its motion adds no event: six touches give five numbers. 902
        // then takes the 0 that 900 gave up.
        Touch(SDL_EVENT_FINGER_MOTION, 555);
        Touch(SDL_EVENT_FINGER_DOWN, 902);

        Assert.Equal([0, 1, 0, 1, 0], events.Select(e => e.Finger));
        // A quarter of 2000 is 500. A quarter of 1000 down from the top is 750 up from the bottom.
        Assert.Equal(new Vector2(500, 750), events[0].Position);
    }

    [Fact]
    public void A_click_is_in_pixels_from_the_bottom_and_the_twin_of_a_touch_is_dropped()
    {
        var click = new SDL_MouseButtonEvent { type = SDL_EVENT_MOUSE_BUTTON_DOWN, button = 1, x = 10, y = 100 };
        translator.Translate(new SDL_Event { button = click }, events);
        translator.Translate(new SDL_Event { button = click with { which = SDL3.SDL_TOUCH_MOUSEID } }, events);

        // At 2 pixels per point the click is 20 across and 200 down, which is 800 from the bottom.
        Assert.Equal([new InputEvent(InputEventKind.KeyDown) { Key = Key.MouseLeft, Position = new Vector2(20, 800) }], events);
    }

    private void Touch(SDL_EventType type, ulong finger)
    {
        var touch = new SDL_TouchFingerEvent { type = type, fingerID = (SDL_FingerID)finger, x = 0.25f, y = 0.25f };
        translator.Translate(new SDL_Event { tfinger = touch }, events);
    }
}
