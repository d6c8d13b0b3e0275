namespace Orehold.Engine.Physics;

/// <summary>Knows which colliders touch, and reports each contact as it begins.</summary>
internal sealed class ContactTracker
{
    /// <summary>Seconds between two checks while a <see cref="Tween.Swept"/> tween plays.</summary>
    private const float SweepStep = 1 / 240f;

    private readonly List<Collider> colliders = [];
    private readonly List<(Collider A, Collider B)> touching = [];
    private readonly List<(Collider A, Collider B)> begun = [];
    private float untilCheck = SweepStep;

    public int Count => colliders.Count;

    public void Add(Collider collider)
    {
        Remove(collider);
        colliders.Add(collider);
    }

    public void Remove(Collider collider)
    {
        colliders.Remove(collider);
        Forget(collider);
    }

    /// <summary>Makes the overlaps of everything at or below the node count as new.</summary>
    public void ForgetWithin(Node node)
    {
        foreach (var collider in colliders)
        {
            if (collider.Node.IsWithin(node))
            {
                Forget(collider);
            }
        }
    }

    public List<Collider> Overlapping(Collider probe)
    {
        probe.FollowNode();
        colliders.ForEach(static collider => collider.FollowNode());
        return colliders.FindAll(other => other != probe && other.IsRunning && probe.Overlaps(other));
    }

    /// <summary>Advances the tweens by one frame and reports the contacts on the way.</summary>
    public void Advance(TweenRunner tweens, float gameStep, float realStep)
    {
        if (gameStep <= 0 || !tweens.IsSweeping)
        {
            untilCheck = gameStep > 0 ? SweepStep : untilCheck;
            tweens.Advance(gameStep, realStep);
            Check();
            return;
        }

        // The checks keep their own beat across frames, so the frame rate has no say in what is hit.
        for (var left = gameStep; left > 0;)
        {
            var step = MathF.Min(left, untilCheck);
            tweens.Advance(step, realStep * step / gameStep);
            left -= step;
            if ((untilCheck -= step) <= 0)
            {
                untilCheck = SweepStep;
                Check();
            }
        }
    }

    private static void Report(Collider to, Collider other)
    {
        // A handler earlier in the batch may have switched either side off.
        for (var i = 0; i < to.Node.ComponentList.Count && to.IsRunning && other.IsRunning; i++)
        {
            if (to.Node.ComponentList[i] is IContactHandler handler and Component { Enabled: true } component)
            {
                component.Call(_ => handler.OnContact(other));
            }
        }
    }

    private void Forget(Collider collider)
    {
        touching.RemoveAll(pair => pair.A == collider || pair.B == collider);
        collider.IsUnsettled = true;
    }

    private void Check()
    {
        var isAnyUnsettled = false;
        foreach (var collider in colliders)
        {
            collider.FollowNode();
            isAnyUnsettled |= collider.IsUnsettled;
        }

        if (!isAnyUnsettled)
        {
            return;
        }

        touching.RemoveAll(static pair => (pair.A.IsUnsettled || pair.B.IsUnsettled) && !pair.A.Overlaps(pair.B));
        for (var i = 0; i < colliders.Count; i++)
        {
            if (colliders[i].IsUnsettled)
            {
                FindNewContacts(colliders[i], i);
            }
        }

        colliders.ForEach(static collider => collider.IsUnsettled = false);
        foreach (var (a, b) in begun)
        {
            Report(a, b);
            Report(b, a);
        }

        begun.Clear();
    }

    private void FindNewContacts(Collider collider, int index)
    {
        for (var i = 0; i < colliders.Count; i++)
        {
            var other = colliders[i];
            var wasTried = i <= index && other.IsUnsettled;
            if (wasTried || !collider.WorldBounds.Overlaps(other.WorldBounds))
            {
                continue;
            }

            var pair = i < index ? (other, collider) : (collider, other);
            if (!touching.Contains(pair) && collider.Overlaps(other))
            {
                touching.Add(pair);
                begun.Add(pair);
            }
        }
    }
}
