/*
 * Registers the view factory for the kill zone overlay, a flat patch drawn with alpha blending.
 */
using Game.Art;
using Game.Contexts;
using Packages.ViewFactories.Runtime;

namespace Game.Features.Walls;

public sealed class WallsTemplateInstaller : AbstractTemplateInstaller
{
    private static readonly Shader KillZoneShader = new("kill_zone") { ReadsUniforms = true };

    private static readonly ViewTemplate<WallKillZoneDebugView> KillZone = new(() =>
    {
        var overlay = MeshKit.Build(kit => kit.Patch(new Vector3(-40, 0.5f, 0), 260, 360, Color.White));
        // The same renderer goes to the view and into the scene object, so the uniforms that the
        // view sets reach the patch that is drawn.
        var renderer = new MeshRenderer(overlay, new Material(KillZoneShader, BlendMode.Alpha));
        return new SceneObject("Kill zone") { new WallKillZoneDebugView { Renderer = renderer }, renderer };
    });

    protected override void InstallTemplates() => Container.BindViewFactory(KillZone);
}
