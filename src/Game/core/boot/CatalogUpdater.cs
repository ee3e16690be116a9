using System.Collections;

namespace Afterglow.Game;

/// <summary>The boot component of a build that updates its content first, in place of <see cref="test"/>.</summary>
public sealed class CatalogUpdater(ICatalogs catalogs) : BootLoader
{
    /// <summary>The seconds that the initialisation may take. The check and the update have no limit.</summary>
    const float CHECKTIMEMAX = 5;

    public Label? statusText;

    /// <summary>Is activated when there is something to update.</summary>
    public SceneObject? loading;

    bool checkingUpdate;
    float checkUpdateTime;
    bool hadLoad;

    protected override void OnStart()
    {
        statusText?.Text = "正在检测资源更新...";
        StartRoutine(Check());
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!checkingUpdate || (checkUpdateTime += Time.Delta) <= CHECKTIMEMAX)
            return;
        checkingUpdate = false;
        StopRoutines();
        MoveToMainScene();
        Log.Info("Connect Timed Out");
    }

    protected override void InitMapData() => catalogs.LoadScene(Main.SceneName);

    IEnumerator Check()
    {
        checkingUpdate = true;
        yield return catalogs.Initialise();
        checkingUpdate = false;

        List<string> needUpdateCatalogs = [];
        yield return Timed("CheckIfNeededUpdate", catalogs.CheckForUpdates(needUpdateCatalogs));
        if (needUpdateCatalogs.Count > 0)
        {
            statusText?.Text = "有资源需要更新";
            loading?.SetActive(true);
            yield return Timed("UpdateFinish", catalogs.Update(needUpdateCatalogs, ShowProgress));
        }
        MoveToMainScene();
    }

    void ShowProgress(float share) => statusText?.Text = $"正在更新资源... {(int)(share * 100)}%";

    void MoveToMainScene()
    {
        if (hadLoad)
            return;
        hadLoad = true;
        StartBoot();
    }

    static IEnumerator Timed(string name, IEnumerator operation)
    {
        var started = Time.SinceStartup;
        yield return operation;
        Log.Info($"{name} use {(int)((Time.SinceStartup - started) * 1000)}ms");
    }
}
