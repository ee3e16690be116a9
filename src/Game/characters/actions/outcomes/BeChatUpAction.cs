namespace Afterglow.Game;

/// <summary>Is chatted up, which looks just like chatting.</summary>
public sealed class BeChatUpAction(Drinker p, float time) : ChatUpAction(p, time);
