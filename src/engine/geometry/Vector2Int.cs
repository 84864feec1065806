/*
 * A pair of whole numbers, compared by value and immutable.
 */
namespace Duskwall.Engine.Geometry;

public readonly record struct Vector2Int(int X, int Y);
