/*
 * Keeps paid purchases in a queue until the game has delivered them and the store has closed them.
 * A new purchase is enqueued, and the head is published once the queue processor is available. The
 * frame stream then gives it to subscribers, who consume it and call ConfirmPendingPurchase. That
 * call closes the transaction, removes the head and publishes the next one, so one purchase is
 * handled at a time.
 */
namespace Packages.IAPs;

/// <summary>Hands purchases to the game one at a time, in the order in which the store reported them.</summary>
public sealed class PurchaseHandler : IAPAbstractInjectableDisposable, IPurchaseHandler, IPendingPurchaseQueueHandler, IDebugPurchaseHandler
{
    private readonly IReadOnlyReactiveProperty<IStoreControllerAdapter?> _controller;
    private readonly IPurchaseQueueProcessorAvailabilityProvider _availability;
    private readonly IIapLogger _logger;
    /// <summary>
    /// The head stays in the queue while the game handles it and leaves after the store has been
    /// told.
    /// </summary>
    private readonly Queue<PendingPurchase> _queue = [];
    private readonly Subject<IProductWrapper> _completed = new();
    private readonly Subject<FailedPurchase> _failed = new();
    /// <summary>
    /// The head last given out, or null before the first one and after a flush. It may still point
    /// to a consumed purchase, which the frame stream skips.
    /// </summary>
    private PendingPurchase? _published;

    public PurchaseHandler(
        IObservable<Unit> frames,
        IStoreControllerProvider controller, IPurchaseQueueProcessorAvailabilityProvider availability, IIapLogger logger)
    {
        (_controller, _availability, _logger) = (controller.GetController(), availability, logger);
        // Polled on each frame and not pushed, so a subscriber that comes late still gets the
        // current purchase. DistinctUntilChanged keeps the same instance from being given again on
        // the following frames.
        OnPurchasePending = frames.Where(_ => _published is { Consumed: false }).Select(_ => _published!).DistinctUntilChanged();
        // Purchases that arrive while the processor is unavailable are queued but not published,
        // so the head has to be published when that changes.
        availability.IsAvailable.IfSwitchedToTrue().DelayFrame(1).Subscribe(_ => TryTriggerNextPendingPurchase()).AddTo(Disposer);
    }

    public IObservable<PendingPurchase> OnPurchasePending { get; }
    public IObservable<IProductWrapper> OnPurchaseCompleted => _completed;
    public IObservable<FailedPurchase> OnPurchaseFailed => _failed;

    public void InitiatePurchase(IProductWrapper product) =>
        Controller("[IAP] Store Controller has not yet been set! Please wait until it is initialized!").InitiatePurchase(product);

    public void FailPurchase(IProductWrapper product, PurchaseFailureReason reason) => _failed.OnNext(new FailedPurchase(product, reason));

    public void TriggerPendingPurchase(IProductWrapper product)
    {
        // The store may report an open transaction again. A second entry would have the game
        // deliver it twice.
        if (_queue.Any(queued => queued.Product.TransactionId == product.TransactionId))
        {
            _logger.Info(
                "Not triggering pending purchase again, as it was already in the queue! Was " + product.Definition.StoreSpecificId);
            return;
        }

        _queue.Enqueue(new PendingPurchase(product));
        _logger.Info("Enqueued pending purchase: " + product.Definition.StoreSpecificId);
        // A count of one means the new purchase is the head. With A in the queue, B only waits:
        // confirming A removes it and publishes B.
        if (_queue.Count == 1)
        {
            TryTriggerNextPendingPurchase();
        }
        else
        {
            _logger.Info("Not triggering pending purchase as there are still pending purchases in the queue to be resolved!");
        }
    }

    public void ConfirmPendingPurchase(PendingPurchase purchase)
    {
        // Compares instances, so the caller must pass the very object it received from
        // OnPurchasePending. Anything else is logged and leaves the queue as it was.
        if (!_queue.TryPeek(out var head) || head != purchase)
        {
            _logger.Error(
                $"Latest Pending Purchase ({IdOf(head)}) does not match provided Pending Purchase to confirm ({IdOf(purchase)})!");
            return;
        }

        // Guards against closing a transaction whose content the game has not marked as delivered.
        if (!head.Consumed)
        {
            _logger.Error($"Latest Pending Purchase ({IdOf(head)}) was not consumed!");
            return;
        }

        // Fetched before anything else happens, so a missing controller throws while the purchase
        // is still queued and no listener has heard of its completion.
        var controller = Controller("[IAP] StoreControllerAdapter was not yet set!");
        // Listeners run before the store closes the transaction and while the purchase is still
        // the head.
        _completed.OnNext(head.Product);
        controller.ConfirmPurchase(head.Product);
        _queue.Dequeue();
        _logger.Info("Confirmed pending purchase for " + IdOf(head));
        TryTriggerNextPendingPurchase();
    }

    public void FlushPendingPurchases()
    {
        // Works on a copy, because each confirmation dequeues from the queue and would break an
        // enumeration of it.
        foreach (var purchase in _queue.Where(queued => !queued.Consumed).ToList())
        {
            purchase.Consume();
            ConfirmPendingPurchase(purchase);
        }

        _queue.Clear();
        _published = null;
    }

    private static string? IdOf(PendingPurchase? purchase) => purchase?.Product.Definition.StoreSpecificId;

    private IStoreControllerAdapter Controller(string messageIfMissing) =>
        _controller.Value ?? throw new InvalidOperationException(messageIfMissing);

    private void TryTriggerNextPendingPurchase()
    {
        if (_queue.Count == 0)
        {
            _logger.Info("No pending purchase to trigger");
        }
        else if (!_availability.IsAvailable.Value)
        {
            _logger.Info("Not publishing pending Purchase: Queue processor not ready yet.");
        }
        else
        {
            // Peeks and does not dequeue, since ConfirmPendingPurchase checks against the head.
            // Publishing the same head again does not reach a subscriber that already has it.
            _published = _queue.Peek();
            _logger.Info("Publishing Pending Purchase: " + IdOf(_published));
        }
    }
}
