using System.Numerics;

namespace Velunari.Platform.Input;

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

/// <summary>The first touch: screen pixels with the origin at the bottom-left.</summary>
public readonly record struct Touch(Vector2 Position, TouchPhase Phase, Vector2 DeltaPosition);
