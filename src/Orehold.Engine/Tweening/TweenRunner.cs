namespace Orehold.Engine.Tweening;

/// <summary>Advances every tween, oldest first. One made by a callback first moves in the next step.</summary>
internal sealed class TweenRunner
{
    public List<Tween> All { get; } = [];

    public bool IsSweeping => All.Exists(static tween => tween.IsSwept && tween.IsPlaying);

    public void Add(Tween tween) => All.Add(tween);

    public void Advance(float gameStep, float realStep)
    {
        for (int i = 0, count = All.Count; i < count; i++)
        {
            All[i].Advance(gameStep, realStep);
        }

        All.RemoveAll(static tween => !tween.IsAlive);
    }
}
