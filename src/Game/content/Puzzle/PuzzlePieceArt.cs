using Oralie.Engine;

namespace Oralie.Game.Content.Puzzle;

/// <summary>One cut piece: its sprite, pivoted at its cell's centre, and the cell it belongs to.</summary>
public sealed record PuzzlePieceArt(int Row, int Column, Sprite Sprite);
