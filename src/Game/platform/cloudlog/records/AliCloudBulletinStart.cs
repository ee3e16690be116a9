namespace Afterglow.Game;

/// <summary>A bulletin was drawn.</summary>
public sealed class AliCloudBulletinStart(int bulletinId) : AliCloudLogBase
{
    public int bulletin_type = bulletinId;
}
