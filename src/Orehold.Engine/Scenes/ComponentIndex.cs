namespace Orehold.Engine.Scenes;

/// <summary>Lists the scene's components by type. Only types that somebody has asked for are kept track of.</summary>
internal sealed class ComponentIndex
{
    private readonly Dictionary<Type, IShelf> shelves = [];

    private interface IShelf
    {
        void Offer(Component component);

        void RemoveDead();
    }

    public List<T> Of<T>()
        where T : Component
    {
        if (!shelves.TryGetValue(typeof(T), out var shelf))
        {
            shelves[typeof(T)] = shelf = new Shelf<T>(Scene.Root.FindAll<T>(includeInactive: true));
        }

        return ((Shelf<T>)shelf).Items;
    }

    public void Add(Component component)
    {
        foreach (var shelf in shelves.Values)
        {
            shelf.Offer(component);
        }
    }

    public void RemoveDead()
    {
        foreach (var shelf in shelves.Values)
        {
            shelf.RemoveDead();
        }
    }

    private sealed record Shelf<T>(List<T> Items) : IShelf
        where T : Component
    {
        public void Offer(Component component)
        {
            if (component is T match)
            {
                Items.Add(match);
            }
        }

        /// <remarks>
        /// A loop rather than a predicate, whose lambda is a type of its own for each kind of component: the first
        /// removal in a scene loaded one for every kind looked up, 1.2 ms of a frame of the run's opening.
        /// </remarks>
        public void RemoveDead()
        {
            var kept = 0;
            for (var i = 0; i < Items.Count; i++)
            {
                if (Items[i].Exists)
                {
                    Items[kept++] = Items[i];
                }
            }

            Items.RemoveRange(kept, Items.Count - kept);
        }
    }
}
