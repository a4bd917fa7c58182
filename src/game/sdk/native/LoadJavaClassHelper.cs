/*
 * Looks up Java classes by fixed or given names through Java.Load and Java.Create, which turn a
 * missing class or a failed load into a call of Warn and a null result. Nothing is cached here, so
 * every call probes again. Callers must expect the null: Java's Call extensions throw on it
 * instead of skipping the call.
 */
using Kelmor.Game;

/// <summary>The maker's Java classes and report tables by name, and a loader that warns of a missing class.</summary>
public static class LoadJavaClassHelper
{
    public const string BaseNativeUtilClass = "com.pelno.base.util.PelnoNativeUtil";
    public const string BitmapUtilClass = "com.pelno.base.util.BitmapUtil";
    public const string CommonsClass = "com.pelno.base.util.Commons";
    public const string ApkDownloadManager = "com.pelno.base.util.ApkDownload.ApkDownloadManager";
    public const string NativeUtilClass = "com.pelno.internalpush.PelnoNativeUtil";
    public const string ReportUtilsClass = "com.pelno.internalpush.PelnoReportUtils";
    public const string PromotionUtilsClass = "com.pelno.internalpush.PelnoPromotionUtils";
    public const string CloudHeplerProxyClass = "com.pelno.internalpush.CloudHeplerProxy";
    public const string EngineDataUtilClass = "com.pelno.data.report.EngineDataUtil";
    public const string AdUtilsClass = "com.pelno.ad.AdUtils";

    public const string AndroidReportTableName = "pelno_ads";
    public const string iosReportTableName = "pelnoios_ads";

    public static IJavaObject? LoadJavaClass(string name) => Java.Load(name, Warn);

    /// <summary>
    /// Makes a new instance on each call, where LoadJavaClass gives the class itself, for its
    /// static members.
    /// </summary>
    public static IJavaObject? LoadJavaObject(string name) => Java.Create(name, Warn);

    public static IJavaObject? getBaseNativeUtilClass() => LoadJavaClass(BaseNativeUtilClass);

    public static IJavaObject? getBitmapUtilClass() => LoadJavaClass(BitmapUtilClass);

    public static IJavaObject? getCommonsClass() => LoadJavaClass(CommonsClass);

    public static IJavaObject? getApkDownloadManagerClass() => LoadJavaClass(ApkDownloadManager);

    /// <summary>
    /// A class missing here is only a warning; Java.LoadOrComplain logs an error for the same case.
    /// </summary>
    private static void Warn(string name) => Log.Warning("class not found " + name);
}
