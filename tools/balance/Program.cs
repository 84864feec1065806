using Duskwall.Tools.Balance;
using Game.Data;

var files = FacilityTables.All().Append(WaveTable.Build()).ToDictionary(file => file.Name, file => file.Text);
BalanceTables.Load(name => files.GetValueOrDefault(name) ?? File.ReadAllText($"content/balance/{name}"));
foreach (var (name, text) in files)
{
    File.WriteAllText($"content/balance/{name}", text);
}
