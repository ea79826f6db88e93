using System.Globalization;
using Engine.Objects;
using Engine.UI;
using Game.Profile;

namespace Game.App;

/// <summary>A text showing the furthest stage opened in story or challenge mode ("Stage 2-3"), read when enabled.</summary>
public sealed class StoryProgressText : Component
{
    public GameMode mode = GameMode.StoryMode;
    public UIText? text;

    protected override void OnEnable()
    {
        if (text is null)
            return;
        var challenge = mode == GameMode.ChallengeMode;
        int stage = challenge ? PlayerProfile.challengeStage : PlayerProfile.storyStage;
        int sub = challenge ? PlayerProfile.challengeSubStage : PlayerProfile.storySubStage;
        text.text = string.Create(CultureInfo.InvariantCulture, $"Stage {Math.Max(1, stage)}-{Math.Max(1, sub)}");
    }
}
