namespace Duskwall.LocalServices.Device;

/// <summary>The runtime's memory figures. The battery is unknown.</summary>
public sealed class LocalDeviceVitals : IDeviceVitals
{
    private readonly Subject<Unit> _lowMemory = new();
    private int _collectionsSeen = -1;
    private long _managedReserved;
    private long _unmanaged;

    public MemoryFigures Memory
    {
        get
        {
            // These readings allocate, and they hardly change between two collections.
            if (GC.CollectionCount(0) is var collections && collections != _collectionsSeen)
            {
                _collectionsSeen = collections;
                ReadReserves();
            }

            var used = GC.GetTotalMemory(forceFullCollection: false);
            var reserved = Math.Max(used, _managedReserved);
            return new MemoryFigures(used, reserved, used + _unmanaged, reserved + _unmanaged);
        }
    }

    public float BatteryLevel => 0;

    public BatteryStatus BatteryStatus => BatteryStatus.Unknown;

    public IObservable<Unit> LowMemory => _lowMemory;

    public void WarnOfLowMemory() => _lowMemory.OnNext(Unit.Default);

    private void ReadReserves()
    {
        var info = GC.GetGCMemoryInfo();
        (_managedReserved, _unmanaged) = (info.TotalCommittedBytes, Math.Max(Environment.WorkingSet - info.TotalCommittedBytes, 0));
        if (info.MemoryLoadBytes > info.HighMemoryLoadThresholdBytes)
        {
            MainThread.Post(WarnOfLowMemory);
        }
    }
}
