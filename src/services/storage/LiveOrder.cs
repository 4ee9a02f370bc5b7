namespace Ostrevia.Services.Storage;

/// <summary>
/// An order kept in memory beside the file. It is loaded once, in the background, from a snapshot that holds up no
/// write; the changes committed while it loads are kept and replayed on it, and later ones are applied as they come.
/// Until it is loaded, readers are told so and find their answer in the file. A load or a change that fails drops
/// the order and what it kept, so that a read loads it again a little later.
/// </summary>
sealed class LiveOrder<TOrder, TChange>(Database database, Func<TOrder> load, Action<TOrder, TChange> apply)
    where TOrder : class
{
    /// <summary>How long after a failed load the next read loads again, so that a fault that lasts is not met on every read.</summary>
    internal static readonly TimeSpan RetryAfter = TimeSpan.FromSeconds(10);

    readonly Lock gate = new();
    TOrder? order;

    /// <summary>The changes committed while the order loads.</summary>
    List<TChange>? pending;
    Task? loading;

    /// <summary>When the last load failed, on the clock's timer, which does not jump when the wall clock is set.</summary>
    long? failedAt;

    /// <summary>Runs between reading the snapshot and replaying the changes on it; lets a test hold a load there.</summary>
    internal Action? WhileLoading { get; set; }

    /// <summary>The load under way or done, once a read has started it.</summary>
    internal Task Loading
    {
        get
        {
            lock (gate)
                return loading ?? Task.CompletedTask;
        }
    }

    /// <summary>The order, for the writer's thread to tidy between commits; null until it is loaded.</summary>
    public TOrder? Loaded
    {
        get
        {
            lock (gate)
                return order;
        }
    }

    /// <summary>What the read finds in the order, or null while it is not loaded, starting its load if none is under way.</summary>
    public T? Read<T>(Func<TOrder, T> read)
        where T : struct
    {
        lock (gate)
        {
            if (order is not null)
                return read(order);
            if (loading is null && (failedAt is not { } failed || database.Clock.GetElapsedTime(failed) >= RetryAfter))
                loading = Task.Run(Load);
            return null;
        }
    }

    /// <summary>Applies a committed change, on the writer's thread, in the order of the commits.</summary>
    public void Change(TChange change)
    {
        lock (gate)
        {
            if (order is null)
                pending?.Add(change);
            else
                ChangeOrDrop(() => apply(order, change), "A change of");
        }
    }

    /// <summary>Runs an edit of the loaded order under the lock that readers take.</summary>
    public void Edit(Action<TOrder> edit)
    {
        lock (gate)
        {
            if (order is not null)
                ChangeOrDrop(() => edit(order), "An edit of");
        }
    }

    /// <summary>Runs a change of the loaded order under the lock; if it fails, the order may be wrong, so it is dropped.</summary>
    void ChangeOrDrop(Action change, string what)
    {
        try
        {
            change();
        }
        catch (Exception e)
        {
            database.Log($"{what} an order in memory failed, and it is loaded again: {e}");
            Drop(retryNow: true);
        }
    }

    /// <summary>Forgets the order and the changes kept for it; the next read, or one a little later, loads it again.</summary>
    void Drop(bool retryNow)
    {
        order = null;
        pending = null;
        loading = null;
        failedAt = retryNow ? null : database.Clock.GetTimestamp();
    }

    async Task Load()
    {
        try
        {
            // The snapshot holds every change applied before the changes start to be kept, and none kept after.
            var loaded = await database.ConsistentlyAtLengthAsync(() =>
            {
                database.SnapshotBetweenCommits(() =>
                {
                    lock (gate)
                        pending = [];
                });
                return load();
            });
            WhileLoading?.Invoke();
            // The changes are replayed outside the lock, which the writer takes to add more, until none is left.
            while (true)
            {
                List<TChange> replay;
                lock (gate)
                {
                    if (pending!.Count == 0)
                    {
                        pending = null;
                        order = loaded;
                        return;
                    }
                    (replay, pending) = (pending, []);
                }
                replay.ForEach(change => apply(loaded, change));
            }
        }
        catch (Exception e)
        {
            // Readers go on finding their answers in the file, and a later read tries again.
            if (e is not ObjectDisposedException)
                database.Log($"Loading an order into memory failed, and a later read tries again: {e}");
            lock (gate)
                Drop(retryNow: false);
        }
    }
}
