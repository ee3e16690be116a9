namespace Afterglow.Game;

public sealed partial class FactoryManager
{
    const float SmokeSeconds = 6;

    /// <summary>
    /// The emoji ids of a situation: the first participant's, then the second's. An everyday situation shows one each,
    /// and only now and then; a scripted one gives its whole script. A participant whose list the row lacks gets an
    /// empty list in its own place, so that the other's never moves into it. The lists are the caller's to consume.
    /// </summary>
    public List<List<int>> GetEmoji(EmojiEventType situation)
    {
        if (!EmojiConfigMgr.m_ins.Dic_Datas.TryGetValue((int)situation, out var row))
            return [];
        int[][] choices = [row.Emoji1, row.Emoji2];
        if (situation > EmojiEventType.飞镖区)
            return [.. choices.Select(ids => ids.ToList())];
        if (Chance.Rules.Range(1, 101) >= row.Probability)
            return [];
        return [.. choices.Select(DrawOne)];

        static List<int> DrawOne(int[] ids) => ids.Length > 0 ? [ids[Chance.Rules.Range(0, ids.Length)]] : [];
    }

    /// <summary>The smoke that a crowd steps out of.</summary>
    public void CreateForgsEff(Vector2 pos, float delay, int size)
    {
        AudioManager.Instance.PlayAudio(AudioCofig.GenerateGuest);
        PuffSmoke("Effect_Role_Smoke02", pos, delay, size);
    }

    /// <summary>The smoke that hides a change of DJ.</summary>
    public void CreateForgsEff2(Vector2 pos, float delay, int size)
    {
        AudioManager.Instance.PlayAudio(AudioCofig.GenerateGuest);
        PuffSmoke("Effect_Role_Smoke03", pos, delay, size);
    }

    /// <summary>The smoke that hides a change of furniture.</summary>
    public void CreateForgsEff3(Vector2 pos, float delay, int size) =>
        PuffSmoke("Effect_Role_Smoke01", pos, delay, size);

    static void PuffSmoke(string effect, Vector2 pos, float delay, int size)
    {
        if (ResourceManager.Instance.LoadEffectPrefabByPool(effect) is not { } smoke)
            return;
        if (delay > 0)
        {
            // Until it is placed it would puff at the origin.
            smoke.SetActive(false);
            TimerManager.Instance.DoTimer(delay, _ => PlaceSmoke(smoke, pos, size), 1);
        }
        else
        {
            PlaceSmoke(smoke, pos, size);
        }
        TimerManager.Instance.DoTimer(SmokeSeconds, _ => ResourceManager.Instance.UnLoadPrefabToPool(smoke), 1);
    }

    static void PlaceSmoke(SceneObject smoke, Vector2 pos, int size)
    {
        smoke.Transform.Position = pos.AtHeight(0);
        smoke.SetActive(true);
        if (smoke.Transform.Children is not [var cloud, ..])
            return;
        cloud.LocalScale = new Vector3(size);
        if (cloud.Children is [var inner, ..])
            inner.LocalScale = new Vector3(size);
    }
}
