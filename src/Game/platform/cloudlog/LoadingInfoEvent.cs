namespace Afterglow.Game;

/// <summary>The steps of loading, as the cloud log numbers them.</summary>
public enum LoadingInfoEvent
{
    preloadRes = 20001,
    initSdk = 20002,
    initManager = 20003,
    enter_LoadingView = 20004,
    loginSdk = 20005,
    connetSever = 20006,
    initPool = 20007,
    enterGame = 20008,
}
