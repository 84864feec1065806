/*
 * Holds the package id as a compile-time constant, usable in attributes.
 */
namespace SavegameFramework;

public static class SavegameConstants
{
    public const string PackageId = "zez.uvaveruzezuv.ovovavurovuzadazi";
}
