using Engine.Objects;
using Game.App;
using Game.Fighter;
using Game.Profile;

namespace Game.Progression;

/// <summary>Opens the upgrade screens of the preview one after another, counted in frames.</summary>
public sealed class UpgradesPreviewDirector : Component
{
    /// <summary>Frames each screen stays.</summary>
    public const int FramesPerScreen = 240;

    private int _frames;

    protected override void Update()
    {
        var menu = Scene_Main.Instance;
        if (menu is null)
            return;
        _frames++;
        switch (_frames)
        {
            case 60:
                menu.ShowCharacterBase();
                break;
            case 180:
                // An upgrade the purse allows, with its notice.
                if (FindObjectOfType<StatusShop>() is { rows.Count: > 1 } shop)
                    shop.rows[1].OnUpgrade();
                break;
            case 60 + FramesPerScreen:
                menu.HideCharacterBase();
                break;
            case 90 + FramesPerScreen:
                menu.ShowShop();
                break;
            case 90 + 2 * FramesPerScreen:
                var slot = SkillSlot.Skill2;
                SkillInfo.Show(PlayerProfile.GetSkillId(slot, 0), PlayerProfile.GetSkillLevel(slot));
                break;
        }
    }
}
