using System.Numerics;

namespace Oralie.Engine.Raylib;

/// <summary>
/// Turns the mouse into fingers on the logical screen. The left button is finger 0: a press on the
/// letter-box bars is ignored, a drag may leave the picture. Two ways give a second finger for
/// pinching: Ctrl held while dragging puts finger 1 at the mirror image of finger 0 about the
/// screen's centre; the mouse wheel pinches around the pointer (fingers 0 and 1 spread apart,
/// up to zoom in, down to zoom out) and lifts both once the wheel rests.
/// </summary>
public sealed class DesktopPointer
{
    /// <summary>Half the distance between the fingers when a wheel pinch begins (logical pixels).</summary>
    public const float WheelStartSpread = 150f;

    /// <summary>Spread factor per wheel notch.</summary>
    public const float WheelStep = 1.1f;

    /// <summary>Seconds without wheel movement that end a wheel pinch.</summary>
    public const double WheelRestSeconds = 0.25;

    private bool _mouseFinger;
    private bool _mirror;
    private bool _wheelPinch;
    private Vector2 _pinchCentre;
    private float _pinchHalf;
    private double _lastWheel;
    private Vector2 _last;
    private bool _hasLast;

    public bool FingerDown => _mouseFinger;
    public bool Mirroring => _mirror;
    public bool WheelPinching => _wheelPinch;

    /// <summary>
    /// Plays the button presses and releases heard since the last frame, in order, and then the
    /// mouse as it is now. A click that began and ended between two frames thus still reaches the
    /// game as a finger down and up (which the input shows as one tap over two frames).
    /// </summary>
    public void Update(IReadOnlyList<MouseButtonEvent> heard, in MouseSnapshot now, LetterboxMapping mapping, IFingerSink sink)
    {
        for (int i = 0; i < heard.Count; i++)
            Update(now with { Window = heard[i].Window, LeftDown = heard[i].Down, Wheel = 0f }, mapping, sink);
        Update(now, mapping, sink);
    }

    public void Update(in MouseSnapshot mouse, LetterboxMapping mapping, IFingerSink sink)
    {
        var p = mapping.WindowToLogical(mouse.Window);
        var centre = new Vector2(mapping.LogicalWidth / 2f, mapping.LogicalHeight / 2f);

        // The wheel pinch uses both fingers, so it only runs while the button is up.
        if (_wheelPinch && (mouse.LeftDown || mouse.Time - _lastWheel > WheelRestSeconds))
        {
            sink.Up(0, _pinchCentre - new Vector2(_pinchHalf, 0f));
            sink.Up(1, _pinchCentre + new Vector2(_pinchHalf, 0f));
            _wheelPinch = false;
        }
        if (mouse.Wheel != 0f && float.IsFinite(mouse.Wheel) && !mouse.LeftDown && !_mouseFinger && mapping.IsOnContent(mouse.Window))
        {
            if (!_wheelPinch)
            {
                _wheelPinch = true;
                _pinchCentre = p;
                _pinchHalf = WheelStartSpread;
                sink.WheelDown(0, _pinchCentre - new Vector2(_pinchHalf, 0f));
                sink.WheelDown(1, _pinchCentre + new Vector2(_pinchHalf, 0f));
            }
            _pinchHalf = Math.Clamp(_pinchHalf * MathF.Pow(WheelStep, mouse.Wheel), 8f, 4000f);
            _lastWheel = mouse.Time;
            sink.Move(0, _pinchCentre - new Vector2(_pinchHalf, 0f));
            sink.Move(1, _pinchCentre + new Vector2(_pinchHalf, 0f));
            Remember(p);
            return;
        }
        if (_wheelPinch) { Remember(p); return; }

        if (mouse.LeftDown && !_mouseFinger)
        {
            if (mapping.IsOnContent(mouse.Window))
            {
                _mouseFinger = true;
                sink.Down(0, p);
                if (mouse.CtrlDown) { _mirror = true; sink.Down(1, 2f * centre - p); }
            }
        }
        else if (mouse.LeftDown)
        {
            bool moved = !_hasLast || p != _last;
            if (moved) sink.Move(0, p);
            if (mouse.CtrlDown && !_mirror) { _mirror = true; sink.Down(1, 2f * centre - p); }
            else if (!mouse.CtrlDown && _mirror) { _mirror = false; sink.Up(1, 2f * centre - p); }
            else if (_mirror && moved) sink.Move(1, 2f * centre - p);
        }
        else if (_mouseFinger)
        {
            sink.Up(0, p);
            if (_mirror) sink.Up(1, 2f * centre - p);
            _mouseFinger = _mirror = false;
        }
        else if (!_hasLast || p != _last)
        {
            sink.Move(0, p); // hovering: the pointer position follows
        }
        Remember(p);
    }

    /// <summary>Focus went away: every finger is cancelled, nothing carries over.</summary>
    public void Cancel(IFingerSink sink)
    {
        if (_mouseFinger || _wheelPinch) sink.Cancel(0);
        if (_mirror || _wheelPinch) sink.Cancel(1);
        _mouseFinger = _mirror = _wheelPinch = false;
    }

    private void Remember(Vector2 p)
    {
        _last = p;
        _hasLast = true;
    }
}
