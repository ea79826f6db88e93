/*
 * Checks that the layer names registered by GameLayers agree with the masks stored in the level
 * settings; the constructor registers the names before each test case and Dispose resets them, so
 * no case leans on names left by another.
 */
using Engine.Objects;
using Game.Data;

namespace Game.Tests;

public sealed class GameLayersTests : IDisposable
{
    public GameLayersTests() => GameLayers.Register();

    public void Dispose() => LayerMask.ResetNames();

    [Fact]
    public void TheShippedStageMasksNameTheRegisteredLayers()
    {
        var stage = LevelSettings.Instance;
        Assert.Equal(LayerMask.GetMask("Player"), stage.playerLayer);
        Assert.Equal(LayerMask.GetMask("Characters"), stage.characterLayer);
        Assert.Equal(LayerMask.GetMask("Ground"), stage.groundLayer);
        Assert.Equal(LayerMask.GetMask("Wall"), stage.wallLayer);
    }

    /// <summary>
    /// Index 0 passes as a registered layer; a negative index counts as unnamed.
    /// </summary>
    [Theory]
    [InlineData("Default"), InlineData("UI"), InlineData("Player"), InlineData("Characters"), InlineData("Buff"), InlineData("Item")]
    public void EveryLayerTheGameUsesHasAName(string name) => Assert.True(LayerMask.NameToLayer(name) >= 0);
}
