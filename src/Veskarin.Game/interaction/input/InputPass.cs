/*
 * Keeps the handlers in one rank per priority and calls them through a delegate that the caller
 * supplies, which decides what happens when one throws. Subscribing, unsubscribing and promoting
 * only fill queues. Run empties the queues of all ranks before it calls anything, so a handler may
 * change subscriptions without upsetting the loop that is calling it.
 */
namespace Tovrin.InputControls;

/// <summary>The handlers of one input pass by priority. Changes wait for the start of the next pass.</summary>
internal sealed class InputPass
{
    /// <summary>
    /// Ranks are indexed by the enum's value and run in that order, so ActionPriority must count up
    /// from zero without gaps.
    /// </summary>
    private readonly Rank[] _ranks = [.. Enum.GetValues<ActionPriority>().Select(_ => new Rank())];

    public void Subscribe(Action handler, ActionPriority priority)
    {
        Rank rank = _ranks[(int)priority];
        // Cancelling a pending departure is enough for a handler that is still listed, and it
        // keeps its old place.
        if (!rank.Leaving.Remove(handler) && !rank.Handlers.Contains(handler) && !rank.Joining.Contains(handler))
            rank.Joining.Add(handler);
    }

    public void UnSubscribe(Action handler, ActionPriority priority)
    {
        Rank rank = _ranks[(int)priority];
        rank.Joining.Remove(handler);
        if (rank.Handlers.Contains(handler) && !rank.Leaving.Contains(handler))
            rank.Leaving.Add(handler);
    }

    public void Prioritise(Action handler, ActionPriority priority) => _ranks[(int)priority].Promoted.Add(handler);

    /// <summary>Calls every handler, highest priority first and newest first within a priority.</summary>
    public void Run(Action<Action> call)
    {
        foreach (Rank rank in _ranks)
            rank.ApplyChanges();

        foreach (Rank rank in _ranks)
        {
            foreach (Action handler in rank.Handlers)
            {
                // A handler dropped earlier in this pass is skipped at once, though its removal
                // waits.
                if (!rank.Leaving.Contains(handler))
                    call(handler);
            }
        }
    }

    private sealed class Rank
    {
        public List<Action> Handlers { get; } = [];
        public List<Action> Joining { get; } = [];
        public List<Action> Leaving { get; } = [];
        public List<Action> Promoted { get; } = [];

        public void ApplyChanges()
        {
            // Promotions go before joins, so newcomers end up in front: with A, B listed,
            // promoting B and adding C gives C, B, A.
            foreach (Action handler in Promoted)
            {
                if (Handlers.Remove(handler))
                    Handlers.Insert(0, handler);
            }

            foreach (Action handler in Joining)
                Handlers.Insert(0, handler);
            foreach (Action handler in Leaving)
                Handlers.Remove(handler);

            Promoted.Clear();
            Joining.Clear();
            Leaving.Clear();
        }
    }
}
