// What the screen makes of the update's messages.
public sealed partial class MainMenu
{
    /// <summary>
    /// Static, so a boot screen made later in the same process does not unpack again either.
    /// </summary>
    private static bool hasUnpackedAgain;

    private BundleBehaviorsBase.Delegate? _delegate;
    private string newUpdateUrl = "";

    /// <summary>
    /// The items are the code, an optional delegate and an optional payload array, whose contents
    /// depend on the code.
    /// </summary>
    public void OnMessage(object?[]? args)
    {
        // Kept in a field because OnUpdate polls it for AllDone, which has no case below.
        bundleCode = Item<BundleCode>(args, 0);
        var given = args.GetValue<object?>(1);
        // A message without a delegate leaves the earlier one in place, so an open question can
        // still be answered while progress messages come in.
        if (given is not null)
            _delegate = given as BundleBehaviorsBase.Delegate;
        var payload = args.GetValue<object?>(2) as object?[];

        switch (bundleCode)
        {
            case BundleCode.Start:
                loading.Active = false;
                break;
            case BundleCode.NetUnavailable or BundleCode.DiskFull:
                SetErrorInfo(bundleCode, 0);
                break;
            case BundleCode.MobileSignals:
                SetErrorInfo(bundleCode, Item<long>(payload, 0));
                break;
            case BundleCode.NewUpdate:
                // Stored before the question opens, since OnYesClick reads it.
                newUpdateUrl = Item<string>(payload, 0);
                SetErrorInfo(bundleCode, 0);
                break;
            case BundleCode.Decompressing:
                if (loadingRoot != null)
                    loadingRoot.Active = true;
                ShowPercentage(Item<float>(payload, 0));
                break;
            case BundleCode.DataLoadStart:
                ShowTitle(Phrase.Loading);
                break;
            case BundleCode.DataLoading:
                ShowPercentage(Item<float>(payload, 0));
                break;
            case BundleCode.DecompressDone or BundleCode.DataLoadDone:
                ShowTitle(Phrase.Loaded);
                break;
            case BundleCode.DownloadStart:
                ShowTitle(Phrase.Downloading);
                break;
            case BundleCode.Downloading:
                // The payload is the amount had so far, then the total.
                ShowBytes(Item<long>(payload, 0), Item<long>(payload, 1));
                break;
            case BundleCode.DownloadDone:
                ShowTitle(Phrase.Downloaded);
                break;
            case BundleCode.ResourceLost:
                // Passes the delegate of this very message, not the kept _delegate, which may
                // belong to an earlier question.
                OnContentLost(given as BundleBehaviorsBase.Delegate);
                break;
            case BundleCode.DownloadMapFinish:
                if (loadingRoot != null)
                    loadingRoot.Active = false;
                break;
        }
    }

    /// <summary>
    /// The type must match exactly, as boxed values are not widened: an int 5 sent where a long is
    /// read throws, and so does a null.
    /// </summary>
    private static T Item<T>(object?[]? values, int index) => values.GetValue<object?>(index) is T item
        ? item
        : throw new InvalidCastException($"Item {index} of an update message is not a {typeof(T).Name}.");

    // Unpacking again is worth one try. If that does not help, the title is all there is to say.
    private void OnContentLost(BundleBehaviorsBase.Delegate? unpackAgain)
    {
        ShowTitle(Phrase.ContentLost);
        if (hasUnpackedAgain || unpackAgain is null)
            return;

        // Set before the call, so that a second ResourceLost arriving inside it does not start
        // another round.
        hasUnpackedAgain = true;
        unpackAgain(true);
    }

    private void ShowTitle(Phrase phrase) => loadTitle.Value = TextOf(phrase);

    /// <summary>
    /// The share runs from 0 to 1: 0.5 puts the slider at half and shows 50 with two decimals.
    /// </summary>
    private void ShowPercentage(float share)
    {
        ShowTitle(Phrase.Loading);
        loadSlider.Value = share;
        loadProgressText.Value = $"{share * 100:f2}%";
    }

    private void ShowBytes(long had, long total)
    {
        // The cast keeps the fraction, so 1 of 4 gives 0.25 where whole-number division would give
        // 0. An unknown total of 0 shows an empty bar instead of dividing by zero.
        loadSlider.Value = total > 0 ? (float)had / total : 0;
        loadProgressText.Value = $"{BundleUtils.GetStringSize(had)}/{BundleUtils.GetStringSize(total)}";
    }
}
