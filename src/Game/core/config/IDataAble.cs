namespace Afterglow.Game;

/// <summary>A table that fills itself from the text of its file.</summary>
public interface IDataAble
{
    void InitDatas(string json);
}
