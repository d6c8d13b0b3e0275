namespace Orehold.Game.Run;

/// <summary>The screen on which the run's gold becomes cards.</summary>
public sealed partial class PickSkillMenu : Component
{
    public bool IsActive => Node.Active;

    public void ShowPickThree() => Node.Active = true;
}
