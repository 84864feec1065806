/*
 * Installs features into a child container of a running test game and checks that they work there.
 * Each test calls Install, which runs the installers, starts the context and lets two frames pass,
 * and then uses the feature through what the context or the game resolves. The returned container
 * belongs to the test, whose using disposes it before Dispose ends the game.
 */
using Frameworks.Utilities.SafeAreas;
using Game.Contexts;
using Game.Features.Animation.ShinyEffect;
using Game.Features.Animation.ShinyEffect.Configs;
using Game.Features.Animation.ShinyEffect.Installation;
using Game.Features.ParticleEffects.Smoke;
using Game.Features.SafeAreas;
using Game.Features.Settings;
using Packages.GUIFramework.Runtime;

namespace Duskwall.Tests.Ui;

/// <summary>Features that no context installs, each in a context of its own below the level.</summary>
public sealed class DormantInstallerTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Smoke_puffs_where_it_is_asked_for()
    {
        using var context = Install(new SmokeParticleEffectTemplateInstaller(), new SmokeParticleEffectInstaller());

        context.Resolve<ISmokeParticleEffectModifier>().ShowAt(new Vector3(-30, 2, 9));
        _game.Frames(2);

        var smoke = _game.Find<SmokeParticleEffectView>()!.Particles;
        // The depth of 9 is not kept: the puff appears at the given X and Y, but at Z 0.
        Assert.Equal(new Vector3(-30, 2, 0), smoke.Transform.Position);
        Assert.True(smoke.ParticleCount > 0);
    }

    [Fact]
    public void The_shine_sweeps_jumps_back_and_leaves_its_material_as_it_was()
    {
        // A clone, so that the sweep does not write into the shared lit material.
        var material = Material.Lit.Clone();
        var config = new ShinyEffectAnimationConfig { ShinyEffectAnimationSettings = [new(1, 2, material)] };
        using var context = Install(new ShinyEffectAnimationTemplateInstaller(config));

        _game.Run(1.5);
        // Install has already run two frames, so slightly more than 1.5 seconds have passed; the
        // tolerance takes that up.
        Assert.Equal(-0.5, material.GetFloat(ShinyEffectAnimationConfig.Distortion)!.Value, 0.1);

        context.Resolve<ShinyEffectAnimationView>().SceneObject.Destroy();
        // The reset is read only after frames have run, so that the destruction has taken effect.
        _game.Frames(2);
        Assert.Equal(0, material.GetFloat(ShinyEffectAnimationConfig.Distortion));
    }

    [Fact]
    public void The_safe_area_panel_outlines_the_safe_area_over_another_panel()
    {
        using var context = Install(new SafeAreaTemplateInstaller(), new SafeAreaInstaller());
        // Set after the install, so the panel has to follow the value found when it opens. The
        // area spans 30 to 30 + 880 = 910, the two edges expected below.
        Screen.SafeArea = new Rect(0, 30, 540, 880);
        var panels = _game.Resolve<IPanelManagementService>();

        panels.OpenPanel<SettingsPanelView>();
        panels.OpenPanel<SafeAreaPanelView>();
        var panel = _game.WaitForPanel<SafeAreaPanelView>();
        _game.Run(0.5);

        var outline = panel.Get<SafeAreaUIFixer>().ContentRectTransform.ScreenRect;
        Assert.Equal((30, 910), (MathF.Round(outline.Y), MathF.Round(outline.YMax)));
        _game.Tap(panel.CloseButtons[0]);
        // Closing the upper panel must leave the settings open beneath it.
        Assert.Equal(1, panels.OpenPanelsCount.Value);
        Assert.True(panels.IsPanelOpen(typeof(SettingsPanelView)));
    }

    private Container Install(AbstractTemplateInstaller templates, params Installer[] installers)
    {
        // The order matters: disposers are bound first, templates come before the installers, and
        // Start follows once everything is bound.
        var context = _game.Container.CreateChild();
        context.BindDisposers(DisposerType.SubContext);
        templates.Install(context);
        installers.ForEach(installer => context.Install(installer));
        context.Start();
        _game.Frames(2);
        return context;
    }
}
