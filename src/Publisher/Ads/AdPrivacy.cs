namespace Varnholt.Publisher;

/// <summary>All that the ad service may look at. Storage, device ids, programs and the user are never offered.</summary>
public sealed class AdPrivacy(Predicate<string> hasPermission)
{
    public bool AllowsLocation => hasPermission("android.permission.ACCESS_FINE_LOCATION");

    public bool AllowsPhoneState => hasPermission("android.permission.READ_PHONE_STATE");

    public bool AllowsWifiState => hasPermission("android.permission.ACCESS_WIFI_STATE");
}
