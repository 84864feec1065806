/*
 * Describes one kind of enemy within a wave. Health stays writable because WaveSettings works it
 * out again whenever the wave's total hit points change; the rest is fixed at construction.
 */
namespace Game.Features.Waves;

public interface IWaveEnemyData
{
    int Id { get; }

    /// <summary>The hit points of one enemy of this kind.</summary>
    double Health { get; set; }

    /// <summary>
    /// Zero for a kind that does not appear in the wave.
    /// </summary>
    int Quantity { get; }

    float MoveSpeed { get; }
}

public sealed class WaveEnemyData(int id, double health, int quantity, float moveSpeed) : IWaveEnemyData
{
    public int Id => id;

    public double Health { get; set; } = health;

    public int Quantity => quantity;

    public float MoveSpeed => moveSpeed;

    public override string ToString() => $"Id:{Id}, Quantity:{Quantity}, IndividualHealth:{Health}, Speed:{MoveSpeed}";
}
