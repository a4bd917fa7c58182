public sealed partial class UIManager
{
    /// <summary>Shows a short message, in place of one that is still there.</summary>
    public void ShowToast(
        string? msg, Action? callBack = null, Color? bgColor = null, Color? textColor = null,
        float yPos = 0, float zOrder = ToastHandler.DefaultDepth)
    {
        // ShowUI would replace the old toast too, but it first stores the top state in LastState.
        // With MainUiPanel under a toast, hiding the toast here makes that MainUiPanel, so
        // ShowLastUI does not bring back a toast.
        if (IsOpenPanel(GameState.ToastPrefab))
            HideUI(GameState.ToastPrefab);
        // Without canvases, a loaded template or a ToastHandler on it, the message is dropped and
        // the callback does not run.
        ShowUI(GameState.ToastPrefab, UIGroup.SECOND)?.Get<ToastHandler>()
            ?.InitToast(msg, callBack, bgColor, textColor, yPos, zOrder);
    }

    /// <summary>Lets rewards fly to their places; see <see cref="CommonAnimation.InitAnimation"/>.</summary>
    public void ShowAnimation(
        List<int>? commonAnimationTypes, List<Vector3>? endPos, UIGroup group = UIGroup.FIRST,
        Action? finishAction = null, List<Sprite?>? spArr = null, List<int>? numArr = null,
        bool isChangeZorder = false, int canvasOrder = 0) =>
        ShowUI(GameState.CommonAnimationDialog, group)?.Get<CommonAnimation>()?.InitAnimation(
            commonAnimationTypes, endPos, finishAction, spArr, numArr, group, isChangeZorder, canvasOrder);

    public void ShowAnimation(ShowAnimationData? data)
    {
        if (data is null)
            return;

        // The data has no field for isChangeZorder, so this way it is false.
        ShowAnimation(
            data.commonAnimationTypes, data.endPos, data.uiGroup, data.finishAction, data.spArr, data.numArr,
            canvasOrder: data.canvasOrder);
    }

    /// <summary>
    /// Wraps its arguments in lists of one element and goes through the shared Instance, whichever
    /// manager it is called on. It uses the SECOND canvas, where the data class by itself would use
    /// FIRST.
    /// </summary>
    public void ShowOneAnimation(int num, Sprite? sprite, Vector3 endPos, Action? finishAction = null) =>
        Instance.ShowAnimation(new ShowAnimationData
        {
            commonAnimationTypes = [1],
            endPos = [endPos],
            spArr = [sprite],
            numArr = [num],
            uiGroup = UIGroup.SECOND,
            finishAction = finishAction,
        });

    public class ShowAnimationData
    {
        public List<int>? commonAnimationTypes;
        public List<Vector3>? endPos;
        public UIGroup uiGroup = UIGroup.FIRST;
        public Action? finishAction;
        public List<Sprite?>? spArr;
        public List<int>? numArr;
        public int canvasOrder;
    }
}
