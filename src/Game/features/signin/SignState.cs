namespace Afterglow.Game;

/// <summary>Where a day of the sign-in cycle stands.</summary>
public enum SignState
{
    AreadySign = 0,
    CurrentSign = 1,
    NotSign = 2,
}
