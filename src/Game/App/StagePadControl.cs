using Engine.Core;
using Engine.Objects;
using Game.Data;
using Game.Fighter;
using Game.Profile;

namespace Game.App;

/// <summary>
/// The pager of the stage selection: one page per story or challenge stage, made from the stage tables when it
/// is created, one shown at a time with previous and next buttons, opening on the player's furthest stage.
/// </summary>
public sealed class StagePadControl : Component
{
    public GameMode gameMode;
    public Transform? stagePadParent;
    public GameObject? previousButton;
    public GameObject? nextButton;

    /// <summary>The pages; entry i is stage i + 1 and may be empty (a stage without a page template).</summary>
    public readonly List<GameObject?> stagePad = new();
    public int selectedIndex;

    protected override void Awake() => BuildPads();

    /// <summary>Makes the pages of a story or challenge pager and opens it on the furthest stage reached.</summary>
    public void BuildPads()
    {
        if (gameMode is GameMode.StoryMode or GameMode.ChallengeMode)
        {
            var story = gameMode == GameMode.StoryMode;
            var count = Math.Max(0, story ? LevelSettings.MaxStoryStage : LevelSettings.MaxChallengeStage);
            stagePad.Clear();
            for (var i = 0; i < count; i++)
            {
                var template = PageTemplate(story ? LevelSettings.GetStoryStage(i + 1) : LevelSettings.GetChallengeStage(i + 1));
                if (template is null)
                {
                    stagePad.Add(null);
                    continue;
                }
                var parent = stagePadParent ?? transform;
                var page = Pool.Spawn(template, parent, parent.position, 0f);
                page.SetActive(false);
                stagePad.Add(page);
            }
            int furthest = story ? PlayerProfile.storyStage : PlayerProfile.challengeStage;
            // Before any progress (or with no pages) the first page is the one to show.
            selectedIndex = Math.Max(0, Math.Min(furthest, stagePad.Count) - 1);
        }
        ShowSelected();
    }

    /// <summary>Shows the selected page and the pager buttons that lead somewhere.</summary>
    public void ShowSelected()
    {
        if (selectedIndex >= 0 && selectedIndex < stagePad.Count)
            stagePad[selectedIndex]?.SetActive(true);
        previousButton?.SetActive(selectedIndex > 0);
        nextButton?.SetActive(selectedIndex < stagePad.Count - 1);
    }

    public void OnPrevious()
    {
        if (selectedIndex <= 0)
            return;
        HideSelected();
        selectedIndex--;
        ShowSelected();
    }

    public void OnNext()
    {
        if (selectedIndex >= stagePad.Count - 1)
            return;
        HideSelected();
        selectedIndex++;
        ShowSelected();
    }

    private void HideSelected()
    {
        if (selectedIndex >= 0 && selectedIndex < stagePad.Count)
            stagePad[selectedIndex]?.SetActive(false);
    }

    private static GameObject? PageTemplate(MainStage stage)
    {
        if (string.IsNullOrEmpty(stage.padPrefab) || stage.padPrefab == "null")
            return null;
        if (Templates.TryGet(stage.padPrefab!, out var template))
            return template;
        Log.Debug($"StagePadControl: no page template \"{stage.padPrefab}\"");
        return null;
    }
}
