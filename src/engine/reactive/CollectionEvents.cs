/*
 * Immutable payloads for the change streams of the reactive collections, one type per kind of
 * change. Replacements carry the old value as well, because the collection already holds the new
 * one when they arrive.
 */
namespace Duskwall.Engine.Reactive;

public readonly record struct CollectionAddEvent<T>(int Index, T Value);

public readonly record struct CollectionRemoveEvent<T>(int Index, T Value);

public readonly record struct CollectionMoveEvent<T>(int OldIndex, int NewIndex, T Value);

public readonly record struct CollectionReplaceEvent<T>(int Index, T OldValue, T NewValue);

public readonly record struct DictionaryAddEvent<TKey, TValue>(TKey Key, TValue Value);

public readonly record struct DictionaryRemoveEvent<TKey, TValue>(TKey Key, TValue Value);

public readonly record struct DictionaryReplaceEvent<TKey, TValue>(TKey Key, TValue OldValue, TValue NewValue);
