using PropertyChangedEventArgs = System.ComponentModel.PropertyChangedEventArgs;

namespace Game.DevTools;

/// <summary>One row of the options page.</summary>
public sealed class OptionView(ConsoleOption option) : Component
{
    public ConsoleOption Option => option;

    /// <summary>Shows the option's current value.</summary>
    public Action Refresh { get; set; } = () => { };

    /// <summary>Works the option, then refreshes the page, since a cheat may change other options without notice.</summary>
    public void Work(Action action)
    {
        EngineLog.Guard(action);
        foreach (var row in SceneObject.FindInParents<DebugConsole>()!.SceneObject.FindAllInChildren<OptionView>())
        {
            row.Refresh();
        }
    }

    protected override void OnCreate()
    {
        option.Container.PropertyChanged += OnPropertyChanged;
        Refresh();
    }

    protected override void OnDestroy() => option.Container.PropertyChanged -= OnPropertyChanged;

    private void OnPropertyChanged(object? sender, PropertyChangedEventArgs change)
    {
        if (change.PropertyName == option.Name)
        {
            Refresh();
        }
    }
}
