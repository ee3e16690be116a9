namespace Afterglow.Playtest;

/// <summary>What a verb found: whether all was well, and the object to print as its line of JSON.</summary>
public readonly record struct Verdict(bool Passed, object Report);
