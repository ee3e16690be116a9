namespace Afterglow.Engine;

/// <summary>Answers posts inside the process, on the main thread, with no port.</summary>
public interface ILocalServer
{
    WebReply Answer(string path, string body);
}
