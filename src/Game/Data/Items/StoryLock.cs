namespace Game.Data.Items;

/// <summary>The story lock of shop entries: a Beat entry can be bought once story stage stageValue has been cleared.</summary>
public static class StoryLock
{
    public static bool IsLocked(UnlockType unlockType, int stageValue, int storyStage) =>
        unlockType == UnlockType.Beat && storyStage <= stageValue;
}
