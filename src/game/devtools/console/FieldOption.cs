using System.ComponentModel;
using System.Globalization;
using System.Reflection;

namespace Game.DevTools;

public sealed class FieldOption(INotifyPropertyChanged container, PropertyInfo property) : ConsoleOption(container, property)
{
    private readonly NumberRangeAttribute? _range = property.GetCustomAttribute<NumberRangeAttribute>();
    private readonly double _step = property.GetCustomAttribute<IncrementAttribute>()?.Step ?? 1;

    public Type Type => property.PropertyType;
    public bool IsEditable => property.SetMethod is { IsPublic: true };
    public bool IsNumber => Type == typeof(int) || Type == typeof(float) || Type == typeof(double);
    public string Text => Convert.ToString(Value, CultureInfo.InvariantCulture) ?? "";

    public object? Value
    {
        get => property.GetValue(Container);
        set => property.SetValue(Container, value, BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    /// <summary>Takes what was typed. A number field ignores a text that is no number, and every field a value its cheat refuses.</summary>
    public void Enter(string text) => Offer(() =>
    {
        if (!IsNumber)
        {
            Value = text;
        }
        else if (NumberText.TryParse(text, out double number))
        {
            SetNumber(number);
        }
    });

    /// <summary>Moves a number by its increment, or a choice to a neighbouring member, round the ends.</summary>
    public void Step(int direction) => Offer(() =>
    {
        if (IsNumber)
        {
            SetNumber(Convert.ToDouble(Value, CultureInfo.InvariantCulture) + direction * _step);
            return;
        }

        var members = Enum.GetValues(Type);
        var next = Array.IndexOf(members, Value) + direction;
        Value = members.GetValue(next < 0 ? members.Length - 1 : next % members.Length);
    });

    // The field goes on showing the value that the cheat kept; the reason is for whoever reads the log.
    private static void Offer(Action set)
    {
        try
        {
            set();
        }
        catch (ArgumentException refusal)
        {
            EngineLog.Warning(refusal.Message);
        }
    }

    private void SetNumber(double number)
    {
        var (min, max) = _range is not null ? (_range.Min, _range.Max)
            : Type == typeof(int) ? (int.MinValue, int.MaxValue)
            : Type == typeof(float) ? (float.MinValue, float.MaxValue)
            : (double.MinValue, double.MaxValue);
        Value = Convert.ChangeType(Math.Clamp(number, min, max), Type, CultureInfo.InvariantCulture);
    }
}
