namespace Packages.Promises;

public static partial class Promise
{
    public static IPromise Race(params IPromise[] promises) => CombineManyExtensions.Race(promises);

    public static IPromise<T> Race<T>(params IPromise<T>[] promises) => CombineManyExtensions.Race<T>(promises);

    public static IPromise<T, TReason> Race<T, TReason>(params IPromise<T, TReason>[] promises) =>
        CombineManyExtensions.Race<T, TReason>(promises);

    public static IPromise All(params IPromise[] promises) => CombineManyExtensions.All(promises);

    public static IPromise<IReadOnlyCollection<T>> All<T>(params IPromise<T>[] promises) => CombineManyExtensions.All<T>(promises);

    public static IPromise<IReadOnlyCollection<T>, TReason> All<T, TReason>(params IPromise<T, TReason>[] promises) =>
        CombineManyExtensions.All<T, TReason>(promises);

    public static IPromise Any(params IPromise[] promises) => CombineManyExtensions.Any(promises);

    public static IPromise<T> Any<T>(params IPromise<T>[] promises) => CombineManyExtensions.Any<T>(promises);

    public static IPromise<T, IReadOnlyCollection<TReason>> Any<T, TReason>(params IPromise<T, TReason>[] promises) =>
        CombineManyExtensions.Any<T, TReason>(promises);

    public static IPromise Aggregate(params IPromise[] promises) => CombineManyExtensions.Aggregate(promises);

    public static IPromise<IReadOnlyCollection<T>> Aggregate<T>(params IPromise<T>[] promises) =>
        CombineManyExtensions.Aggregate<T>(promises);

    public static IPromise<IReadOnlyCollection<T>, IReadOnlyCollection<TReason>> Aggregate<T, TReason>(
        params IPromise<T, TReason>[] promises) =>
        CombineManyExtensions.Aggregate<T, TReason>(promises);

    public static IPromise AllSettled(params IPromise[] promises) => CombineManyExtensions.AllSettled(promises);

    public static IPromise<IReadOnlyCollection<IPromiseOutcome<T, Exception>>> AllSettled<T>(params IPromise<T>[] promises) =>
        CombineManyExtensions.AllSettled<T>(promises);

    public static IPromise<IReadOnlyCollection<IPromiseOutcome<T, TReason>>> AllSettled<T, TReason>(
        params IPromise<T, TReason>[] promises) =>
        CombineManyExtensions.AllSettled<T, TReason>(promises);
}
