/*
 * Asks the device whether an app is installed by its package name; the named checks differ only in
 * the fixed name they pass to IsAppInstalled.
 */
namespace Orlwyn.Game.Shell.Menu;

/// <summary>Which other apps the device has.</summary>
public static class MobileUtility
{
    public static bool IsAppInstalled(string bundleID) => Device.IsInstalled(bundleID);

    public static bool GoogleStoreInstalled() => IsAppInstalled("com.android.vending");

    public static bool AmazonStoreInstalled() => IsAppInstalled("com.amazon.mShop.android");

    public static bool FacebookInstalled() => IsAppInstalled("com.facebook.katana");

    public static bool TwitterInstalled() => IsAppInstalled("com.twitter.android");
}
