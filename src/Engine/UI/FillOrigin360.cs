/*
 * Names the edge where a radial fill starts.
 */
namespace Oralie.Engine;

/// <summary>
/// Image masks its int origin with 3, so 5 means Right.
/// </summary>
public enum FillOrigin360 { Bottom = 0, Right = 1, Top = 2, Left = 3 }
