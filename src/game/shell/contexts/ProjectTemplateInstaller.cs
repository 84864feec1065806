/*
 * Binds the project-wide templates: the attribution callbacks and the audio player eagerly, the
 * version-blocking panel through a view factory, and the loading-error templates through their own
 * installer. A container that takes debug bindings also gets the profiler, the cheat savegame
 * views and the console.
 */
using Frameworks.Utilities.FPSCounter;
using Game.DevTools;
using Game.Features.Profiling;
using Game.Features.SavegameSystem;
using Packages.VersionBlocking;
using Packages.ViewFactories.Runtime;
using Services.Attribution;
using Services.Audio;

namespace Game.Contexts;

public sealed class ProjectTemplateInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindTemplate(AppsFlyerCallbacks.Template).Eager();
        Container.BindTemplate(AudioPlayer.Template).Eager();
        Container.BindViewFactory(VersionBlockingPanel.Template);
        new SavegameLoadingErrorTemplateInstaller().Install(Container);
        if (Container.TakesDebugBindings())
        {
            Container.BindTemplate(FpsProfilerView.Template).Eager();
            Container.BindViewPool(CheatSavegamesTemplates.Entry);
            Container.BindViewPool(CheatSavegamesTemplates.Group);
            Container.BindViewFactory(CheatSavegamesTemplates.Panel);
            Container.BindTemplate(DebugConsoleTemplate.Console).Eager();
            // These two are built on the spot and added to SceneManager.Persistent, while the
            // templates above are only bound.
            SceneManager.Persistent.Add(FpsCounter.Build());
            SceneManager.Persistent.Add(ExceptionDisplayView.Build());
        }
    }
}
