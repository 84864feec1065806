namespace Duskwall.Engine.Loop;

/// <summary>Static state that is made on first use and dropped (and disposed, if it can be) with the running engine.</summary>
public sealed class EngineLocal<T>(Func<T> create)
{
    private T? stored;
    private bool made;

    public T Value
    {
        get => made ? stored! : Value = create();
        set
        {
            if (!made)
            {
                GameEngine.Current.OnDispose(Reset);
            }

            (stored, made) = (value, true);
        }
    }

    private void Reset()
    {
        try
        {
            (stored as IDisposable)?.Dispose();
        }
        finally
        {
            (stored, made) = (default, false);
        }
    }
}
