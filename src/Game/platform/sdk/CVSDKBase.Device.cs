/*
 * Asks the SDK about the application and device, and starts sensors, location, photo and
 * screenshot work. Queries answer at once through the return value of Forward, while longer work
 * answers later: a method stores its callback in a field, then calls the SDK, and CVSDKBehaviour
 * invokes that field when the message comes. A field holds one callback, so registering again
 * replaces the earlier one.
 */
namespace Afterglow.Game;

// The application and the device that it runs on.
public partial class CVSDKBase
{
    public Action<string>? onIs_first_run;
    public Action<string>? onloaderSuccess;
    public Action<string>? onloaderFail;
    public Action<string>? OnGetHotUpdateConfig;
    public Action<string>? onGetABTestVersionCallBack;
    public Action<string>? onGravityMsgListion;
    public Action<string>? onGyroscopeMsgListion;
    public Action<string>? onLocationData;
    public Action<string>? onPHOTO_Msg_Action;

    public string getConfigKeys() => Forward([]) as string ?? "";

    public string getPhoneNotchInfo() => Forward([]) as string ?? "";

    public string getPhoneMessages() => Forward([]) as string ?? "";

    /// <summary>
    /// The cast unboxes only an int; a null, a long or a text such as "720" gives 0.
    /// </summary>
    public int getGameViewWidth() => Forward([]) as int? ?? 0;

    public int getGameViewHeight() => Forward([]) as int? ?? 0;

    public void setGameViewWidth(int width) => Forward([width]);

    public void setGameViewHeight(int height) => Forward([height]);

    /// <summary>
    /// Only stores the callback and asks the SDK for nothing; the is_first_run message invokes it.
    /// </summary>
    public void SetIsFirstRun(Action<string> onIsfirstrun) => onIs_first_run = onIsfirstrun;

    public void setLoaderListener(Action<string> loaderSuccess, Action<string> loaderFail)
    {
        onloaderSuccess = loaderSuccess;
        onloaderFail = loaderFail;
        Forward([]);
    }

    public void getHotUpdateConfig(int src_version, Action<string> onGetHotUpdate)
    {
        OnGetHotUpdateConfig = onGetHotUpdate;
        Forward([src_version]);
    }

    public void getABTestVersion(Action<string> onVersion)
    {
        onGetABTestVersionCallBack = onVersion;
        Forward([]);
    }

    public void restartApp() => Forward([]);

    public void startVibrate(long milliseconds) => Forward([milliseconds]);

    public void startGravitySensor() => Forward([]);

    public void startGyroscopeSensor() => Forward([]);

    public void setSensorListener(Action<string> gravityMsgListion, Action<string> gyroscopeMsgListion)
    {
        onGravityMsgListion = gravityMsgListion;
        onGyroscopeMsgListion = gyroscopeMsgListion;
        Forward([]);
    }

    public void initMap(Action<string> locationData)
    {
        onLocationData = locationData;
        Forward([]);
    }

    /// <summary>
    /// The SDK gets these twelve values by position, without names, so the order of the array is
    /// part of the contract and must change only together with the receiving side.
    /// </summary>
    public void startLocation(
        int locationMode,
        bool gpsFirst,
        int httpTimeOut,
        int interval,
        bool needAddress,
        bool onceLocation,
        bool onceLocationLatest,
        int locationProtocol,
        bool sensorEnable,
        bool wifiScan,
        bool locationCacheEnable,
        int geoLanguage
    ) =>
        Forward([
            locationMode,
            gpsFirst,
            httpTimeOut,
            interval,
            needAddress,
            onceLocation,
            onceLocationLatest,
            locationProtocol,
            sensorEnable,
            wifiScan,
            locationCacheEnable,
            geoLanguage,
        ]);

    public void stopLocation() => Forward([]);

    public void getCaptureCompleted(string filePath) => Forward([filePath]);

    /// <summary>
    /// Names the SDK method outright, because Forward would send "screenshot".
    /// CVSDKBehaviour.getCapture calls this after it has written the file, so the path already
    /// exists when the SDK hears of it.
    /// </summary>
    public void screenshot(string filePath) => Call("getCaptureCompleted", [filePath]);

    public void jumpPhotoAlbum() => Forward([]);

    public void jumpPhotoAlbum(int width, int height) => Forward([width, height]);

    /// <summary>
    /// Shares its name and argument count with the width and height overload; only the bool in
    /// first place tells the two apart in Call.
    /// </summary>
    public void jumpPhotoAlbum(bool isDrawCircle, int radius) => Forward([isDrawCircle, radius]);

    public void jumpPhotoAlbum(int width, int height, int imgWidth, int imgHeight, int quality, int isAlpha) =>
        Forward([width, height, imgWidth, imgHeight, quality, isAlpha]);

    public void jumpPhotoAlbum(bool isDrawCircle, int radius, int imgWidth, int imgHeight, int quality, int isAlpha) =>
        Forward([isDrawCircle, radius, imgWidth, imgHeight, quality, isAlpha]);

    /// <summary>
    /// This one callback receives both photoAlbumSuccess and photoAlbumError, and the text alone
    /// must tell them apart.
    /// </summary>
    public void setPhotoAlbumListener(Action<string> onPhoto)
    {
        onPHOTO_Msg_Action = onPhoto;
        Forward([]);
    }
}
