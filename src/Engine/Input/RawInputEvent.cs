using System.Numerics;

namespace Oralie.Engine;

/// <summary>A raw event waiting to be applied at the start of frame <see cref="DueFrame"/> or later.</summary>
internal readonly record struct RawInputEvent(RawInputKind Kind, int DueFrame, int Finger = 0, Vector2 Position = default, string? Key = null, char Character = '\0', Vector3 Tilt = default, bool WheelPinch = false);
