namespace Afterglow.Game;

/// <summary>The loaded rows of TaskConfig.json.</summary>
public sealed class TaskConfigMgr : ConfigTable<TaskConfigMgr, TaskConfig>;
