using Game.Features.Facilities;
using Game.Features.FacilityPanel;
using Services.Localization;

namespace Duskwall.Tests.BaseView;

/// <summary>
/// Each stat card draws its figures at one size, the largest at which all of them fit its own columns: the factory's two figures
/// do not shrink with the turret's three, early in the game or late, in any language.
/// </summary>
public sealed class FacilityStatFigureTests
{
    /// <summary>The step by which a text shrinks, as a share of its size.</summary>
    private const float ShrinkStep = 0.05f;

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_cards_figures_share_the_largest_size_that_fits_its_own_columns(Language language)
    {
        foreach (var savegame in new[] { "after-introduction", "late-game" })
        {
            using var game = new TestGame(new GameOptions { Savegame = SavegameTexts.Prepared(savegame) });
            game.Resolve<ILanguageService>().SetLanguage(language);
            foreach (var id in new[] { FacilityId.Turrets, FacilityId.BulletFactory, FacilityId.FirstEnergyFacility })
            {
                AbstractFacilityUpgradeSectionView card = id.FacilityType switch
                {
                    FacilityType.BulletFactory => game.OpenAt<BulletFactoryFacilityUpgradeSectionView>(id),
                    FacilityType.Energy => game.OpenAt<EnergyFacilityUpgradeSectionView>(id),
                    _ => game.OpenAt<TurretsFacilityUpgradeSectionView>(id),
                };
                Label[] figures = [.. card.StatFigures];
                var where = $"{savegame}, {id.FacilityType}: {string.Join(" | ", figures.Select(figure => figure.PlainText))}";
                var size = Assert.Single(figures.Select(figure => figure.FittedFontSize).Distinct());
                Assert.All(figures, figure => Assert.False(figure.Overflows, where));
                if (size < figures[0].FontSize)
                {
                    // A step larger, the tightest figure would no longer fit its column.
                    var scale = size / figures[0].FontSize;
                    var tightest = figures.Max(figure => figure.TextBounds.Width / figure.RectTransform.Rect.Width);
                    Assert.True(tightest * (scale + ShrinkStep) / scale > 0.99f, $"{where} at {size:0.#} fill {tightest:0.00}");
                }
            }
        }
    }

    public static TheoryData<Language> Languages => [.. Enum.GetValues<Language>()];
}
