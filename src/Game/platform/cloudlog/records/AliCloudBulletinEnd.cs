namespace Afterglow.Game;

/// <summary>A bulletin was solved.</summary>
public sealed class AliCloudBulletinEnd(int bulletinId) : AliCloudLogBase
{
    public int bulletin_type = bulletinId;
}
