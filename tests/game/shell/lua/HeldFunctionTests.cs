namespace Kelmor.Tests.GameTests;

/// <summary>Every Lua function that the host is handed is released once its work is over, without a collection.</summary>
public class HeldFunctionTests : GameTest
{
    [Theory]
    [InlineData("Morvane.LuaHelper.OnCallLuaFunc('ab', function() end)")]
    [InlineData("Morvane.LuaHelper.OnJsonCallFunc('{}', function() end)")]
    [InlineData("AsyncSceneManager.LuaAsyncLoad('Nowhere', 0, false, function() end)")]
    [InlineData("BundleManager.LoadScene('Nowhere', function() end)")]
    [InlineData("BundleManager.LoadSceneAsync('Nowhere', 1, function() end)")]
    [InlineData("pcall(BundleLoadManager.DownloadBundles, 'Nowhere', function() end, function() end, false)")]
    [InlineData("Engine.SceneObject.New('World'):Add(ZyrGameManager):LoadAnyncImage('nowhere', function() end)")]
    public void A_function_is_released_once_its_call_is_over(string call)
    {
        StartGame();
        var held = SettledReferences();

        Run(call);
        Frames(3);

        Assert.Equal(held, State.HeldReferences);
    }
}
