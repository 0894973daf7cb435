namespace Greenwarden.Game;

/// <summary>The values of <see cref="PlayerCtrlV2.State"/>.</summary>
public static class HeroState
{
    public const int Idle = 0, Run = 1, Jump = 2, DoubleJump = 3, Attack1 = 4, Skill = 6, Die = 7, Dodge = 8, Ladder = 9;
    public const int LedgeClimb = 10, WallSlide = 11, LedgeHang = 12, Attack2 = 13;
    public const int CarryMove = 14, CarryIdle = 15, Push = 16, CarryJump = 17, Shield = 18, AirSkill = 20;
    public const int Swim = 21, SwimIdle = 22, Ice = 23, RunSkill = 24, SeaSkill = 25, SeaSkillMoving = 26;
}

/// <summary>The states of the hero's animator whose ends the controller waits for.</summary>
public static class HeroClipNames
{
    public const string Attack1 = "Attack1", Attack2 = "Attack2", Skill = "skill1", AirSkill = "skill1 with jump";
    public const string SeaSkill = "diving stay arrow", SeaSkillMoving = "sea moving arrow";
}
