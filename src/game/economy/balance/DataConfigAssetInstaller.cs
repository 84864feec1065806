namespace Game.Data;

/// <summary>Reads and checks the balance tables, and binds each under its own type.</summary>
public sealed class DataConfigAssetInstaller : Installer
{
    public override void InstallBindings()
    {
        foreach (var table in BalanceTables.Load().All)
        {
            Container.Bind(table.GetType()).FromInstance(table);
        }
    }
}
