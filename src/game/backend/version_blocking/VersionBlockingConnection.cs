/*
 * Publishes the version rules held by one configuration entry and keeps them in step with it. The
 * constructor reads the entries that already exist and then follows additions, removals and
 * replacements. The result has three states: null for not known, an empty list for no rules, and
 * otherwise the rules.
 */
using Packages.Tulven;

namespace Packages.VersionBlocking;

public interface IVersionBlockingConfig
{
    string TulvenDataType { get; }
}

public interface IVersionBlockingConnection
{
    /// <summary>Null until the rules are known.</summary>
    IReadOnlyReactiveProperty<IReadOnlyList<VersionBlockingDto>?> VersionBlockingDtos { get; }
}

/// <summary>Follows the configuration entry that holds the rules. One that cannot be read leaves the rules as they were.</summary>
public sealed class VersionBlockingConnection : IVersionBlockingConnection
{
    private readonly ReactiveProperty<IReadOnlyList<VersionBlockingDto>?> _rules = new(null);
    private readonly string _key;

    public VersionBlockingConnection(ITulvenService tulven, IVersionBlockingConfig config, IDisposer disposer)
    {
        // Must be set before the first Add, which compares entries against it.
        _key = config.TulvenDataType;
        var entries = tulven.TulvenConfigurations;
        entries.ForEach(Add);
        entries.ObserveAdd().Subscribe(change => Add(change.Value)).AddTo(disposer);
        entries.ObserveRemove().Subscribe(change => Remove(change.Value)).AddTo(disposer);
        entries.ObserveReplace().Subscribe(change => Replace(change.OldValue, change.NewValue)).AddTo(disposer);
        // With no such entry the answer is known to be no rules. If the entry exists but could not
        // be read, the value stays null.
        if (!entries.Any(HoldsRules))
        {
            _rules.Value = [];
        }
    }

    public IReadOnlyReactiveProperty<IReadOnlyList<VersionBlockingDto>?> VersionBlockingDtos => _rules;

    private bool HoldsRules(ITulvenConfiguration entry) => entry.IsTulvenDataType(_key);

    private IOptional<List<VersionBlockingDto?>> RulesOf(ITulvenConfiguration entry) =>
        HoldsRules(entry) ? entry.ParseContent<List<VersionBlockingDto?>>() : Optional.Empty<List<VersionBlockingDto?>>();

    /// <summary>
    /// OfType drops null elements, so a list of one rule and one null gives one rule. The new list
    /// replaces the old one as a whole.
    /// </summary>
    private void Add(ITulvenConfiguration entry) =>
        RulesOf(entry).IfPresent(rules => _rules.Value = [.. rules.OfType<VersionBlockingDto>()]);

    private void Remove(ITulvenConfiguration entry) => RulesOf(entry).IfPresent(_ => _rules.Value = []);

    /// <summary>
    /// If the new entry holds the rules, Add overwrites the list. If only the old one did, the
    /// rules become empty, and if neither did, nothing changes.
    /// </summary>
    private void Replace(ITulvenConfiguration old, ITulvenConfiguration now)
    {
        if (HoldsRules(now))
        {
            Add(now);
        }
        else
        {
            Remove(old);
        }
    }
}
