/*
 * Names the corner of the cell block where GridLayoutGroup puts its first child.
 */
namespace Oralie.Engine;

public enum GridCorner { UpperLeft, UpperRight, LowerLeft, LowerRight }
