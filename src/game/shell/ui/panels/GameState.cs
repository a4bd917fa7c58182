/// <summary>The panels that <see cref="UIManager"/> can open.</summary>
public enum GameState
{
    NONE,
    ToastPrefab,
    MainUiPanel,
    SynthesisResultPanel,
    UIGuidePanel,
    UIGuideSecondPanel,
    AssetSynthesisPanel,
    BuildingDetailsPanel,
    BuildTargetPanel,
    AssetSubDetailsTip,
    CommonAnimationDialog,
}

/// <summary>The canvas that a panel lies on, as an index into <see cref="UIManager.uiCanvasList"/>.</summary>
public enum UIGroup
{
    BASE,
    FIRST,
    SECOND,
}

public class GameStateStatusRecord
{
    public GameState gameState;
    public UIGroup uiGroup = UIGroup.FIRST;
}
