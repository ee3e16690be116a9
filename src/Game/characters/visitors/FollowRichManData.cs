namespace Afterglow.Game;

/// <summary>The record of one of the rich man's fans.</summary>
public sealed class FollowRichManData : PlayerData;
