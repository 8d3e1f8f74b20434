/*
 * Rebuilds the pointer list by comparing the current and previous snapshots, so it must run after
 * OnFrameStart has swapped and polled them.
 */
namespace MotoStunt.Engine.Input;

public sealed partial class InputSystem
{
    private void BuildPointers()
    {
        _pointers.Clear();
        if (_current.HasMouse)
        {
            var down = _current.MouseButtonDown;
            // A mouse absent last frame counts as unpressed, so one appearing with its button held
            // reports WentDown.
            var wasDown = _previous.HasMouse && _previous.MouseButtonDown;
            _pointers.Add(new PointerState(PointerState.MouseId, _current.MousePosition, down, down && !wasDown, !down && wasDown,
                _current.MouseWheel));
        }
        // With touches 1 and 2 before and 2 and 3 now, 2 stays down, 3 went down, and 1 comes last
        // as lifted.
        foreach (var touch in _current.Touches)
            _pointers.Add(new PointerState(touch.Id, touch.Position, true, !HasTouch(_previous, touch.Id), false, 0f));
        foreach (var touch in _previous.Touches)
            if (!HasTouch(_current, touch.Id)) _pointers.Add(new PointerState(touch.Id, touch.Position, false, false, true, 0f));
    }

    private static bool HasTouch(InputSnapshot state, int id)
    {
        foreach (var touch in state.Touches)
            if (touch.Id == id) return true;
        return false;
    }
}
