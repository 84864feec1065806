/*
 * Builds the rich-text tags for icons. Those with a fixed look are built once into static fields,
 * and those whose tint the caller chooses are built on each call; both go through GetInLineSprite.
 */
namespace Services.Localization.Utility;

/// <summary>Rich-text tags that draw one of the game's icons inside a text.</summary>
public static class InLineSprite
{
    public static readonly string Cash = GetInLineSprite("icn_cash_64", false);
    public static readonly string Workers = GetInLineSprite("icn_workers_64", false);
    public static readonly string ConstructionResources = GetInLineSprite("icn_cash_64", false);
    public static readonly string VideoAd = GetInLineSprite("icn_videoads_64", false);
    public static readonly string Damage = GetInLineSprite("icn_damage_64", false);
    public static readonly string Time = GetInLineSprite("icn_hourglass_64", false);
    public static readonly string ArrowRight = GetInLineSprite("icn_arrow_right", false);

    public static string EnergyProduction(bool tint) => GetInLineSprite("icn_energy_production_64", tint);

    public static string BulletProduction(bool tint) => GetInLineSprite("icn_bullet_production_64", tint);

    public static string BulletConsumption(bool tint) => GetInLineSprite("icn_bullet_consumption_64", tint);

    /// <summary>
    /// The tint flag is written as a number, so icn_cash_64 without tint gives that name and a tint
    /// of 0. The name goes in unescaped and must not contain a quotation mark.
    /// </summary>
    public static string GetInLineSprite(string name, bool tint) => $"<sprite name=\"{name}\" tint={(tint ? 1 : 0)}>";
}
