using Game.Contexts;

namespace Game.DevTools;

public sealed class TestAutomationAgentInstaller : DebugInstaller
{
    protected override void Install() => Container.Bind<ITestAutomationManagerAdapter>()
        .FromMethod(container => new TestAutomationManagerAdapter(container.InstantiateTemplate(TestAutomationAgent.Template).Parser))
        .AsSingle();
}

public sealed class TestAutomationInstaller : DebugInstaller
{
    protected override void Install()
    {
        Container.BindInterfaces<CheatContainerRegistrar>().AsSingle();
        Container.Bind<TestAutomationAdapterService>().AsSingle().Eager();
    }
}
