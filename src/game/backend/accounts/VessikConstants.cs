/*
 * Holds the package id by which the account package's version is looked up.
 */
namespace Packages.Vessik;

public static class VessikConstants
{
    public const string PackageId = "vor.uriduvozazod.vessik";
}
