/*
 * Binds the cloud save's status, notification and conflict-detection classes as shared instances,
 * and fixes SavegameData as the type the status model works with.
 */
using Game.Features.SavegameSystem;

namespace Game.Features.CloudSave;

public sealed class CloudSaveInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfaces<CloudSaveStatusLocalizationProvider>().AsSingle().Eager();
        Container.BindInterfaces<CloudSaveNotificationModel>().AsSingle();
        Container.BindInterfaces<CloudSaveStatusModel<SavegameData>>().AsSingle().Eager();
        Container.BindInterfaces<DefaultSavegameConflictDetector>().AsSingle().Eager();
    }
}
