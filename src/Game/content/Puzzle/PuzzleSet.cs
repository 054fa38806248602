using Oralie.Engine;

namespace Oralie.Game.Content.Puzzle;

/// <summary>Everything drawn for one puzzle: its cut pieces row by row, its card pictures, its board and the held piece's shadow.</summary>
public sealed record PuzzleSet(int Index, int Rows, int Columns, IReadOnlyList<PuzzlePieceArt> Pieces, Sprite Colour, Sprite Muted, Sprite Board, Sprite Shadow);
