/*
 * Binds the term tables, the initializer and the two language services as singletons.
 */
using Services.Localization;
using Services.Localization.Data;

namespace Game.Features.Localization;

public sealed class LocalizationInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfaces<LocalizationImporter>().AsSingle();
        Container.BindInterfaces<LocalizationServiceInitializer>().AsSingle();
        // Eager, so that the stored language is read without waiting for a first request.
        Container.BindInterfaces<LanguageService>().AsSingle().Eager();
        Container.Bind<ILocalizationService>().To<LocalizationServiceObject>().AsSingle();
    }
}
