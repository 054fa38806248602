/*
 * Names the edge, left or right, that a horizontal fill grows from.
 */
namespace Oralie.Engine;

public enum FillOriginHorizontal { Left = 0, Right = 1 }
