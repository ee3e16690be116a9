namespace Afterglow.Game;

/// <summary>The doorway to the preference store, and the one place that decides when the store reaches the disk.</summary>
public sealed partial class GameDataManager : Singleton<GameDataManager>
{
    const float SaveDelay = 3;
    const float CommitDelay = 1;
    const int CannotSaveText = 10090;
    const int FolderTakenText = 10091;
    const int RecordLostText = 10092;

    bool needSave;
    bool needCommit;

    /// <summary>The values that could not be written, each reported once.</summary>
    readonly HashSet<string> leftOut = [];
    bool isLeftOutUnseen;

    /// <summary>Another game holds the folder at the player's path, so nothing is written.</summary>
    bool isFolderTaken;
    bool isFolderTakenUnseen;

    /// <summary>The start could read no record of those it found, kept them aside, and began a new club.</summary>
    bool isRecordLostUnseen;

    /// <summary>The last exchange with the game server failed.</summary>
    public bool HttpError { get; set; }

    /// <summary>Installs the stored record, if there is one.</summary>
    public bool GetDataByStore()
    {
        // Until a record has been read or mended, the last good copy stays as it is.
        Prefs.Current.HoldCopy();
        if (LoadByField<LoginBody>(GameDataKey.ALL_MESSAGE) is not { } stored)
        {
            if (!unreadable.ContainsKey(GameDataKey.ALL_MESSAGE))
                Prefs.Current.ReleaseCopy();
            // A new club is about to be saved: every file that held a record is kept aside first, and the player told.
            isRecordLostUnseen = Prefs.Current.KeepEveryFileHolding(GameDataKey.ALL_MESSAGE);
            if (isRecordLostUnseen)
                Log.Error(
                    "No progress could be read: a new club begins, and the files that held progress were kept aside."
                );
            return false;
        }
        Prefs.Current.ReleaseCopy();
        if (!stored.HasUsableTimes())
        {
            long now = TimeDateManager.DeviceSeconds * 1000L;
            (stored.createTime, stored.serverTime, stored.deviceTime) = (0, now, now);
        }
        NetMgr.Instance.InitBody(stored);
        return true;
    }

    /// <summary>Asks for a save of the core record. Changes of the next few seconds go with it.</summary>
    public void ClientDataToStore()
    {
        if (needSave)
            return;
        needSave = true;
        TimerManager.Instance.DoTimer(SaveDelay, SaveData, 1);
    }

    public void SaveData(float elapsed)
    {
        needSave = false;
        if (!NetMgr.Instance.HasBody)
            return;

        Store(GameDataKey.ALL_MESSAGE, NetMgr.Instance.Body);
        // Until loading has ended, the stamp still measures the absence that is about to be paid for.
        if (Main.IsPlaying)
            OfflineEarManager.Instance.SetOfflineTime();
        Commit();
        NetMgr.Instance.CommitActivityDay();
    }

    /// <summary>Runs the pending save now and waits for the disk: the game may never get another frame.</summary>
    public void Flush()
    {
        if (TimerManager.Instance.Remove(SaveData) && needSave)
            SaveData(0);
        Commit();
        Prefs.Current.WaitForDisk();
    }

    /// <summary>
    /// Takes the record of a login reply. A device that has no progress takes it whole; otherwise the record in
    /// memory, which the owners already hold, stays and takes only the server's id and times.
    /// </summary>
    public void ServerDataToClient(string type, string serverData)
    {
        var net = NetMgr.Instance;
        var server = Json.Read<LoginBody>(serverData);
        var local = P_StorageGetString(type);
        // A stored text that could not be read is no progress, as an empty one: it is kept aside.
        if ((local.Length == 0 || unreadable.GetValueOrDefault(type) == local) && !Main.IsPlaying)
        {
            net.TakeServerBody(server);
            P_StorageSetString(type, serverData);
        }
        else if (local != serverData)
        {
            net.TakeIdentity(server);
            ClientDataToStore();
            SendDataToServer();
        }
    }

    public void SendDataToServer()
    {
        var net = NetMgr.Instance;
        net.SaveToServer(UpdateType.PlayerNameAndIcon, net.Body.PlayerInfo);
        net.SaveToServer(UpdateType.AcrossDayTime, net.Body.acrossDayTime);
    }

    /// <summary>
    /// Tells the player of a save that failed, once the write has ended. The log is on the same disk, so without
    /// this a player would hear nothing until the progress was gone.
    /// </summary>
    public void WarnOfFailedSaves()
    {
        if (Prefs.Current.TakeNewFailure() | isLeftOutUnseen)
            WarningView.Toast(LanguageManager.GetStringById(CannotSaveText));
        if (isFolderTakenUnseen)
            WarningView.Toast(LanguageManager.GetStringById(FolderTakenText));
        if (isRecordLostUnseen)
            WarningView.Toast(LanguageManager.GetStringById(RecordLostText));
        isLeftOutUnseen = isFolderTakenUnseen = isRecordLostUnseen = false;
    }

    /// <summary>
    /// Sends the store to the disk, unless another game holds the folder that is now at the player's path: this
    /// game's progress is kept in memory, and goes there once nobody holds it.
    /// </summary>
    void Commit()
    {
        var wasTaken = isFolderTaken;
        isFolderTaken = !Folders.MayWriteInPlayer();
        if (!isFolderTaken)
        {
            Prefs.Current.Commit();
            return;
        }
        if (!wasTaken)
            Log.Error($"Progress can't be saved: another game holds the folder {Folders.Player}.");
        isFolderTakenUnseen |= !wasTaken;
    }

    void ReportLeftOut(string key, string place)
    {
        if (!leftOut.Add($"{key} {place}"))
            return;
        Log.Error($"Progress can't be saved whole: in \"{key}\", {place} can't be written and is left out.");
        isLeftOutUnseen = true;
    }

    void RequestCommit()
    {
        if (needCommit)
            return;
        needCommit = true;
        TimerManager.Instance.DoTimer(CommitDelay, CommitKeys, 1);
    }

    void CommitKeys(float elapsed)
    {
        needCommit = false;
        // While the stored record is behind, a key alone could keep a staff level and lose its price.
        // The pending save commits both.
        if (!needSave)
            Commit();
    }
}
