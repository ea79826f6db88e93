using Engine.Storage;
using Game.Data;
using Game.Profile;

namespace Game.Battle;

/// <summary>The story mode: a sub-stage of the story stages, with the story progress and best scores.</summary>
public sealed class Level_Story : StageLevel
{
    protected override IReadOnlyList<MainStage> Stages => LevelSettings.StoryStage;

    protected override int StageCount => LevelSettings.SizeStoryStage;

    protected override MaskedInt[][] Scores => PlayerProfile.storyScore;
}
