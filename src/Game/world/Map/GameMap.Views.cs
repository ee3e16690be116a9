/*
 * Creates and removes the scene objects that stand for the registry's records. An Add method
 * typically builds a model, places it, hands it the record through SetData and files the view in
 * the dictionary for that record type; removal takes the entry out and then pools or destroys the
 * object. Customers and visitors get their character directly on a pooled model through Embody,
 * while NewRole makes a character that takes its model as a child. LoadDrinkModel must fill the
 * list of looks before the first customer or follower is added, because both draw from it.
 */
namespace Afterglow.Game;

public sealed partial class GameMap
{
    /// <summary>
    /// Customers are stood at this height; characters that leave Embody's height at its default
    /// stand at 0.
    /// </summary>
    const float StreetHeight = -0.22f;

    public readonly Dictionary<DrinkerData, Drinker> allPlayers = [];
    public readonly Dictionary<VomitData, Vomit> allVomits = [];
    public readonly Dictionary<DJData, DJ> allDJs = [];
    public readonly Dictionary<DJDancerData, DJDancer> allDjDancers = [];
    public readonly Dictionary<PoleDancerData, PoleDancer> allPoleDancers = [];
    public readonly Dictionary<AirDancerData, AirDancer> allAirDancers = [];
    public readonly Dictionary<StarData, Star> allStars = [];
    public readonly Dictionary<RichManData, RichMan> allRichMans = [];
    public readonly Dictionary<FollowRichManData, FollowRichMan> allFollowMans = [];
    public readonly Dictionary<ThiefData, Thief> allThiefs = [];

    readonly List<string> drinkerObjList = [];
    /// <summary>
    /// Counts the customers dressed from the tutorial's cast, so that the cast is used in order.
    /// </summary>
    int guideAddCount;

    /// <summary>Collects the customers' looks from the role table.</summary>
    public void LoadDrinkModel() =>
        drinkerObjList.AddRange(RoleConfigMgr.m_ins.List_Datas.Where(row => row.IsCustomer).Select(row => row.Model));

    void AddDrinker(DrinkerData data)
    {
        // Drawn even when the tutorial replaces it below, so the list of looks must not be empty
        // during the tutorial either.
        var look = RandomLook();
        // An empty or missing cast fails the pattern and keeps the random look. The remainder
        // makes the cast repeat: with three looks, the fourth tutorial customer gets the first
        // look again.
        if (Guide.GuideIng && DefaultConfigMgr.m_ins.DefaultConfig.GuideDrinker is [_, ..] cast)
            look = cast[guideAddCount++ % cast.Length];
        var model = Assets.LoadModelPrefabByPool(look)!;
        model.Transform.AttachTo(mBuilding);
        var guest = Embody<Drinker>(model, data, StreetHeight);
        guest.InitLittleThing();
        allPlayers[data] = guest;
    }

    void RemoveDrinker(DrinkerData data)
    {
        // Must come before pooling, which takes the Drinker component off the model.
        GetDrinker(data)?.CancelFollow();
        PoolView(allPlayers, data);
    }

    /// <summary>The table's last look is never drawn.</summary>
    string RandomLook() => drinkerObjList[Chance.Rules.Range(0, drinkerObjList.Count - 1)];

    void AddVomit(VomitData data, Vector3 position)
    {
        var puddle = mVomit.Instantiate(mBuilding).Require<Vomit>();
        // The position has to be set before the marker is shown, because the marker is placed
        // relative to the puddle.
        puddle.Transform.Position = position;
        puddle.SetData(data);
        puddle.PlayVomTouchEventItem();
        allVomits[data] = puddle;
    }

    void AddDJ(DJData data)
    {
        var dj = mDJ.Instantiate(mBuilding).Require<DJ>();
        TakePost(dj, AreaType.dj);
        dj.SetData(data);
        // The DJ listens to the registry himself, so a change between normal and famous reaches
        // him without passing through the map.
        mapData.AddListener(MapData.EVENT_BENORMAL_DJ, dj);
        mapData.AddListener(MapData.EVENT_BEFAMOUS_DJ, dj);
        dj.circleEff = AttachEffect(dj, "Effect_Customer_special_002");
        allDJs[data] = dj;
    }

    void AddDjDancer(DJDancerData data)
    {
        // A model that already carries a DJDancer keeps it instead of getting a second one.
        var dancer = Assets.LoadModelPrefabByPool("Role_Seller_dancer_001")!.GetOrAdd<DJDancer>();
        TakePost(dancer, AreaType.Leaddancer);
        mapData.GetAreaDataByType(AreaType.Leaddancer)?.AddPlayerData(data);
        dancer.SetData(data);
        mapData.AddListener(MapData.EVENT_SHOWDJDANCER, dancer);
        mapData.AddListener(MapData.EVENT_HIDEDJDANCER, dancer);
        allDjDancers[data] = dancer;
    }

    void RemoveDjDancer(DJDancerData data)
    {
        // The view is looked up first because the listeners can only be removed with it in hand. A
        // record without a view is ignored.
        if (!allDjDancers.TryGetValue(data, out var dancer))
            return;
        // Unsubscribing comes before the destruction, or the registry would go on notifying a
        // dancer who is gone.
        mapData.RemoveListener(MapData.EVENT_SHOWDJDANCER, dancer);
        mapData.RemoveListener(MapData.EVENT_HIDEDJDANCER, dancer);
        DestroyView(allDjDancers, data);
    }

    /// <summary>
    /// Builds the dancer but files it nowhere; the caller has to put the result in the dictionary
    /// for its type.
    /// </summary>
    T AddDancer<T>(PlayerData data)
        where T : Player, new()
    {
        var dancer = NewRole<T>();
        dancer.UseModel(Assets.LoadModelPrefab("Role_Seller_senior_001")!.Instantiate());
        dancer.SetLocalPos(data.BornPos.AtHeight(0));
        dancer.SetData(data);
        return dancer;
    }

    void AddStar(StarData data)
    {
        var star = AddVisitor<Star>(data, "Role_Customer_special_001", "Effect_Customer_special_001");
        // Puts her on a layer that TapMask covers, so that taps can hit her.
        star.Object.Layer = MapLayers.ClickObject;
        allStars[data] = star;
    }

    void AddRichMan(RichManData data)
    {
        var richMan = AddVisitor<RichMan>(data, "Role_Customer_special_002", "Effect_Customer_special_004");
        richMan.Object.Layer = MapLayers.ClickObject;
        allRichMans[data] = richMan;
    }

    void AddFollowMan(FollowRichManData data) =>
        allFollowMans[data] = AddVisitor<FollowRichMan>(data, RandomLook(), "Effect_Customer_special_003");

    static T AddVisitor<T>(PlayerData data, string model, string aura)
        where T : Player, new()
    {
        var visitor = Embody<T>(Assets.LoadModelPrefabByPool(model)!, data);
        // The aura comes from a pool and is kept in eff so that it can be returned later. If it
        // can't be loaded, the visitor simply appears without one.
        visitor.eff = Assets.LoadEffectPrefabByPool(aura);
        visitor.eff?.Transform.AttachTo(visitor.Transform);
        return visitor;
    }

    void AddThief(ThiefData data, int bulletinId)
    {
        var model = BulletinConfigMgr.m_ins.Dic_Datas[bulletinId].Model;
        var template =
            data.type == PlacardsType.FindPeople ? Assets.LoadBulletinPrefab(model) : Assets.LoadGoodsPrefab(model);
        // Without a template no view is made and allThiefs gets no entry for the record.
        if (template == null)
        {
            Log.Error("未找到该名字的角色");
            return;
        }
        var target = template.Instantiate(mBuilding);
        target.Layer = MapLayers.ClickObject;
        // The template may bring a character of its own, which has to go so that the Thief added
        // next is the one in charge.
        target.Get<Player>()?.Destroy();
        allThiefs[data] = Embody<Thief>(target, data);
    }

    /// <summary>Stands a model at the record's birth point and makes it that record's character.</summary>
    static T Embody<T>(SceneObject model, PlayerData data, float height = 0)
        where T : Player, new()
    {
        // A pooled model can still have the pose and scale of its last use, so all three are set
        // afresh before the character gets its data.
        model.Transform.Position = data.BornPos.AtHeight(height);
        model.Transform.Rotation = Quaternion.Identity;
        model.Transform.LocalScale = Vector3.One;
        var character = model.Add<T>();
        character.SetData(data);
        return character;
    }

    /// <summary>A character whose model is a child, so that it can be exchanged.</summary>
    T NewRole<T>()
        where T : Player, new()
    {
        var role = Assets.LoadModelPrefab("Role")!.Instantiate(mBuilding);
        role.Name = typeof(T).Name;
        return role.Add<T>();
    }

    void TakePost(Player character, AreaType station)
    {
        var area = GetArea(station);
        // An area without a birth point for this station lends its own transform instead.
        character.Transform.AttachTo(area.GetBornPos(station) ?? area.Transform);
    }

    static SceneObject? AttachEffect(Player character, string effect) =>
        Assets.LoadEffectPrefab(effect)?.Instantiate(character.Transform);

    /// <summary>The pool takes the character off its model, and the character returns its own pooled parts.</summary>
    static void PoolView<TData, TView>(Dictionary<TData, TView> views, TData data)
        where TData : notnull
        where TView : Player
    {
        // Removing the entry and fetching the view in one step means that a second call for the
        // same record finds nothing and cannot pool the object twice.
        if (views.Remove(data, out var view))
            Assets.UnLoadPrefabToPool(view.Object);
    }

    static void DestroyView<TData, TView>(Dictionary<TData, TView> views, TData data)
        where TData : notnull
        where TView : Component
    {
        // Accepts any component, so it also serves views that are not a Player.
        if (views.Remove(data, out var view))
            view.Object.Destroy();
    }
}
