namespace Engine.Storage;

internal static class MaskSource
{
    // Never zero, so stored bits always differ from the plain value.
    public static int Next()
    {
        int mask;
        do
            mask = Random.Shared.Next(int.MinValue, int.MaxValue);
        while (mask == 0);
        return mask;
    }
}
