/*
 * Makes savegames in two ways: Create parses an existing document, and CreateNew announces and
 * then builds a fresh one. CreateData supplies the starting records for CreateNew and can also be
 * called alone, without the announcement. The starting values come from the injected inventories,
 * game data and sub-factories, which are read at the time of the call. The factory keeps no
 * savegame itself; the caller owns the result.
 */
using Game.Features.Expansions;
using Game.Features.Facilities;
using Game.Features.FacilityData;
using Game.Features.GameItems;
using Game.Features.IdleProgression;
using Game.Features.Shop;
using Game.Features.Tutorial;
using Game.Features.Tutorial.Persistence;
using Game.Features.UnlockableFeature;
using Packages.Promises;
using SavegameFramework;
using Services.ClientVersions;
using Services.Clocks;
using Services.TimeKeeping;

namespace Game.Features.SavegameSystem;

public interface ISavegameFactory
{
    /// <summary>Reads a savegame from its document at the current version.</summary>
    IPromise<Savegame, ILoadError> Create(SavegameJsonObject document);

    /// <summary>
    /// Fires OnLocalSavegameCreated on each call; use CreateData where only the starting records
    /// are wanted.
    /// </summary>
    Savegame CreateNew();

    /// <summary>The records of a new game, without announcing one.</summary>
    SavegameData CreateData();
}

public sealed class SavegameFactory : AbstractDisposableFeature, ISavegameFactory, ISavegameLifecycleProvider
{
    private readonly Subject<Unit> _onLocalSavegameCreated = new();
    private readonly ICurrentSavegameVersionProvider _current;
    private readonly IApplicationTimeSavegameFactory _applicationTime;
    private readonly IIdleSavegameFactory _idle;
    private readonly ISavegameJsonParser _parser;
    private readonly ITimeService _time;
    private readonly IClientVersionService _client;
    private readonly IIapInventoryData _iapInventory;
    private readonly IIgpInventoryData _igpInventory;
    private readonly IGameItemData _gameItems;
    private readonly IFeatureUnlockData _featureUnlocks;
    private readonly IEnergyRawData _energy;

    /// <summary>
    /// Only stores its services. The inventories and game data are first read in CreateData, so
    /// they must be ready by then.
    /// </summary>
    public SavegameFactory(
        ICurrentSavegameVersionProvider current,
        IApplicationTimeSavegameFactory applicationTime,
        IIdleSavegameFactory idle,
        ISavegameJsonParser parser,
        ITimeService time,
        IClientVersionService client,
        IIapInventoryData iapInventory,
        IIgpInventoryData igpInventory,
        IGameItemData gameItems,
        IFeatureUnlockData featureUnlocks,
        IEnergyRawData energy)
    {
        _current = current;
        _applicationTime = applicationTime;
        _idle = idle;
        _parser = parser;
        _time = time;
        _client = client;
        _iapInventory = iapInventory;
        _igpInventory = igpInventory;
        _gameItems = gameItems;
        _featureUnlocks = featureUnlocks;
        _energy = energy;
        // Ties the subject's lifetime to the factory's, so subscriptions don't outlast it.
        Disposer.Add(_onLocalSavegameCreated);
    }

    public IObservable<Unit> OnLocalSavegameCreated => _onLocalSavegameCreated;

    /// <summary>
    /// Parsing runs inside the promise, so an exception from the parser becomes a rejection with
    /// SavegameCreationError instead of being thrown at the caller. Loading doesn't fire
    /// OnLocalSavegameCreated.
    /// </summary>
    public IPromise<Savegame, ILoadError> Create(SavegameJsonObject document) => Promise.Create<Savegame, ILoadError>(
        resolver => resolver.Resolve(_parser.FromJson<Savegame>(document.JsonString)),
        exception => new SavegameCreationError(exception));

    public Savegame CreateNew()
    {
        // Subscribers run synchronously and finish before the records are built, so what they
        // reset or prepare is already in effect when CreateData reads it. They can't reach the new
        // savegame yet.
        _onLocalSavegameCreated.OnNext(Unit.Default);
        // Gets a fresh GUID as its id and is stamped with the current version, since its records
        // already have the current layout. The reset history starts as an empty list rather than
        // null.
        return new Savegame(Guid.NewGuid().ToString(), _current.Version, CreateData(), CreateMetaData(), new() { ResetEntries = [] });
    }

    /// <summary>
    /// Builds new records on each call, so two results share none of the records created here.
    /// Collections are either filled with one entry per known id or set to an empty list, which
    /// spares readers a null check. SessionCount starts at -1, so the first increment makes it 0. A
    /// part left out here would be null in a new game.
    /// </summary>
    public SavegameData CreateData() => new()
    {
        ApplicationTimeSavegame = _applicationTime.CreateSavegame(),
        SessionSavegame = new() { SessionCount = -1 },
        IapPackageCollectionSavegame = new() { PackageSavegames = CreatePackages(_iapInventory.GetSavegameDependentIds()) },
        GameItemCollectionSavegame = new() { GameItemSavegames = [.. _gameItems.All.Select(CreateGameItem)] },
        FeatureUnlockCollectionSavegame = new()
        {
            FeatureUnlockSavegames = [.. _featureUnlocks.GlobalFeatures.Select(feature => new FeatureUnlockSavegame { Feature = feature })],
        },
        IgpPackageCollectionSavegame = new() { PackageSavegames = CreatePackages(_igpInventory.GetSavegameDependentIds()) },
        idleProgressionSavegame = _idle.CreateSavegame(),
        GameTimeSavegame = new(),
        RateUsSavegame = new(),
        WhatsNewSavegame = new() { SeenUpdates = [], IsAppFreshInstalled = true },
        AdCampaignSavegame = new() { DurationSavegame = new() },
        CloudSaveNotificationSavegame = new(),
        RewardedVideoStatisticsCollectionSavegame = new() { Statistics = [] },
        BaseExpansionsSavegame = CreateExpansions(),
        TurretsExpansionsSavegame = CreateExpansions(),
        FacilityCollectionSavegame = FacilityCollectionSavegame.CreateNew(_energy.GetAllFacilityIds()),
        TutorialCollectionSavegame = new()
        {
            Savegames = [.. Enum.GetValues<TutorialId>().Select(id => new TutorialSavegame { TutorialId = id })],
        },
        IndividualTurretsSavegame = new() { TurretColorTypes = [] },
        WavesSavegame = new(),
    };

    /// <summary>
    /// At creation the client version and build are written twice: once as the creating client and
    /// once as the current one, so the two pairs start out equal.
    /// </summary>
    private MetaDataSavegame CreateMetaData() => new()
    {
        CreatedAtUtc = _time.UtcNow,
        ClientVersionCreatedAt = _client.Version,
        ClientBuildCreatedAt = _client.Build,
        ClientVersion = _client.Version,
        ClientBuild = _client.Build,
    };

    /// <summary>
    /// Stores the enum's number, not its name: a member with the value 7 is saved as Id 7.
    /// Renumbering the members would thus attach saved packages to other products. A value outside
    /// the int range makes Convert.ToInt32 throw.
    /// </summary>
    private static List<PurchasablePackageSavegame> CreatePackages<TId>(IEnumerable<TId> ids)
        where TId : struct, Enum =>
        [.. ids.Select(id => new PurchasablePackageSavegame { Id = Convert.ToInt32(id) })];

    /// <summary>
    /// Copies only what identifies the item; the record's other members keep their defaults.
    /// </summary>
    private static GameItemSavegame CreateGameItem(GameItem item) =>
        new() { Id = item.Id, GameItemType = item.GameItemType, SubType = item.SubType };

    /// <summary>
    /// Called once for the base and once for the turrets, so each gets its own record and duration.
    /// Both start at expansion 1 with the next one locked.
    /// </summary>
    private static BaseExpansionsSavegame CreateExpansions() =>
        new() { CurrentExpansion = 1, NextExpansionState = BaseExpansionUnlockState.Locked, DurationSavegame = new() };
}
