namespace Orehold.Game.Mining;

/// <summary>The overlay that teaches the first shot.</summary>
public sealed class MineTutorial : Singleton<MineTutorial>, ISceneManager
{
    public IEnumerator<Wait> ShowTutorial()
    {
        yield return Wait.NextFrame;
    }
}
