/*
 * Exposes sorting layers as compile-time constants with the same values as the enum's members.
 */
namespace Utility;

public static class SortingLayerHash
{
    public const SortingLayer WorldUi = SortingLayer.WorldUi;
    public const SortingLayer Tutorial = SortingLayer.Tutorial;
    public const SortingLayer Panels = SortingLayer.Panels;
}
