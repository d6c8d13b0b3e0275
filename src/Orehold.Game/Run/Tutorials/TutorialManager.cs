namespace Orehold.Game.Run;

/// <summary>Knows which tutorial is running.</summary>
public sealed class TutorialManager : Singleton<TutorialManager>
{
    public bool isInTutorial;
    public TutorialType currentType;
}
