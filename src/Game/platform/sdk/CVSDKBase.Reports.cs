/*
 * Hands analytics events, task and currency records, and error logs to the SDK. Each method packs
 * its parameters, in declared order, into an array that Forward sends under the method's own name.
 * No callback is stored and the result of Forward is discarded, so a caller learns nothing about
 * delivery. Renaming a method or reordering its array changes what the SDK receives, without a
 * compile error.
 */
namespace Afterglow.Game;

// Analytics and error reports.
public partial class CVSDKBase
{
    public void initAliyunParameter(string endpoint, string accessKey, string accessKeySecret) =>
        Forward([endpoint, accessKey, accessKeySecret]);

    public void sendAliyun(string project, string logstore, string topic, string source, string json) =>
        Forward([project, logstore, topic, source, json]);

    public void customizeEvent(int eventId) => Forward([eventId]);

    /// <summary>
    /// CVSDKManager.Send calls this with the event's data as JSON; the id travels both here and as
    /// event_id inside that JSON.
    /// </summary>
    public void customizeEvent(int eventId, string customizeEvent) => Forward([eventId, customizeEvent]);

    public void postCrashLog(string crashLog) => Forward([crashLog]);

    /// <summary>
    /// CVSDKBehaviour calls this for logged errors, after cutting the text to at most 10240 bytes
    /// of UTF-8.
    /// </summary>
    public void postErrorLog(string errorLog) => Forward([errorLog]);

    public void setLogFileEnable(bool on, int maxSize) => Forward([on, maxSize]);

    public void eventBus(string JsonObject) => Forward([JsonObject]);

    public void stepStart(int stepId, string stepName, int stepUsedTime) => Forward([stepId, stepName, stepUsedTime]);

    public void stepEnd(int stepId, string stepName, int stepUsedTime) => Forward([stepId, stepName, stepUsedTime]);

    public void taskStart(int taskId, string taskName, int taskUserTime, int taskStatus, int taskType) =>
        Forward([taskId, taskName, taskUserTime, taskStatus, taskType]);

    /// <summary>
    /// Unlike taskStart and taskFinish, this carries a stepId in third place, which moves the time,
    /// status and type one position along.
    /// </summary>
    public void taskProcessing(
        int taskId,
        string taskName,
        int stepId,
        int taskUserTime,
        int taskStatus,
        int taskType
    ) => Forward([taskId, taskName, stepId, taskUserTime, taskStatus, taskType]);

    public void taskFinish(int taskId, string taskName, int taskUserTime, int taskStatus, int taskType) =>
        Forward([taskId, taskName, taskUserTime, taskStatus, taskType]);

    /// <summary>
    /// Several neighbours here share a type, such as currencyAmount and currencyType, so swapped
    /// arguments would still compile; keep the array in step with the parameters.
    /// </summary>
    public void alterCurrency(
        int eventId,
        string eventName,
        string eventValue,
        int serverId,
        string roleId,
        int roleLevel,
        int vipLevel,
        int partyId,
        int currencyAmount,
        int currencyType,
        string currencyDes,
        int currencyBalance,
        string currencyReason
    ) =>
        Forward([
            eventId,
            eventName,
            eventValue,
            serverId,
            roleId,
            roleLevel,
            vipLevel,
            partyId,
            currencyAmount,
            currencyType,
            currencyDes,
            currencyBalance,
            currencyReason,
        ]);

    public void operateFinal(int operationId, string operationName) => Forward([operationId, operationName]);

    public void logCompletedTutorialEvent(string contentId, bool success) => Forward([contentId, success]);

    public void logAchievedLevelEvent(string level) => Forward([level]);

    public void logJoinGroupEvent(string groupName, string groupId, string joinGroupTime) =>
        Forward([groupName, groupId, joinGroupTime]);

    public void logCreateGroupEvent(string groupName, string groupId, string createGroupTime, string groupType) =>
        Forward([groupName, groupId, createGroupTime, groupType]);

    /// <summary>
    /// param3, param4 and res are boxed as long, so a receiver that unboxes them as int would
    /// throw.
    /// </summary>
    public void o7AddEvent(
        string eventId,
        string groupId,
        string param1,
        string param2,
        long param3,
        long param4,
        string param5,
        long res,
        string data,
        bool isOnDemand
    ) => Forward([eventId, groupId, param1, param2, param3, param4, param5, res, data, isOnDemand]);
}
