/*
 * Names the edge, bottom or top, that a vertical fill grows from.
 */
namespace Oralie.Engine;

public enum FillOriginVertical { Bottom = 0, Top = 1 }
