using Engine.Storage;
using Game.Data;
using Game.Profile;

namespace Game.Battle;

/// <summary>The challenge mode: a sub-stage of the challenge stages, with the challenge progress and best scores.</summary>
public sealed class Level_Challenge : StageLevel
{
    protected override IReadOnlyList<MainStage> Stages => LevelSettings.ChallengeStage;

    protected override int StageCount => LevelSettings.SizeChallengeStage;

    protected override MaskedInt[][] Scores => PlayerProfile.challengeScore;
}
