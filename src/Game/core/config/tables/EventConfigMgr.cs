namespace Afterglow.Game;

/// <summary>The loaded rows of EventConfig.json.</summary>
public sealed class EventConfigMgr : ConfigTable<EventConfigMgr, EventConfig>;
