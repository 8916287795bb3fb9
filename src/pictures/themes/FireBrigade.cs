namespace Tavorin.Pictures.Themes;

/// <summary>A small town's cheerful fire and rescue service: the brick station and its red engines, the fire boat, the drill yard and the days out.</summary>
internal sealed class FireBrigade : Theme
{
    public override IReadOnlyList<Palette> Lights { get; } =
    [
        Palettes.Morning, Palettes.Golden, Palettes.Noon, Palettes.Dawn, Palettes.Sunset, Palettes.Sunlit,
    ];

    public override IReadOnlyList<Action<Scene>> Compositions => [StationDawn];

    /// <summary>The brick station as the town wakes: the crew lined up on the forecourt, the engines nosing out of the open bays and the dog on parade.</summary>
    private static void StationDawn(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(640, 680);
        var sky = s.Sky(horizon);
        var roofs = s.FarRoofs(horizon + 30, 190, 0.45f);
        var lawn = s.Meadow(s.Slope(horizon + 120, horizon + 100, 10), haze: 0.15f);
        var yard = s.Cobbled(Below(-40, 930, 500, 920, 1064, 930), d.Pick<Colour>(0xC9A58E, 0xB8A6A0));
        var kerb = s.Ground(Below(-40, 1200, 500, 1190, 1064, 1200), d.Pick<Colour>(0x9FB09A, 0xB4A488));

        var x = d.Between(400, 440);
        yard.Put(new FireStation(), x, 950, 760);
        yard.Put(new RescueVan(), x + 161, 948, 150);
        lawn.Put(new Tree(), 70, horizon + 230, 280);
        lawn.Put(new Pine(), 960, horizon + 220, 260);
        lawn.Put(new Bush(), 860, horizon + 250, 140);
        lawn.Put(new StreetLamp(), 20, horizon + 260, 200);
        lawn.Put(new ParkBench(), 900, horizon + 262, 130);
        roofs.Put(new RescueChopper(winch: false), d.Between(720, 860), horizon - 380, 220);
        yard.Put(new PumpEngine(), x - 190, 1000, 300);
        yard.Put(new LadderTruck(), x + 250, 1075, 400, flip: true);
        yard.Put(new ChiefCar(), 910, 985, 210, flip: true);
        yard.Put(new HoseHandler(), 80, 1080, 220);
        yard.Put(new HoseReel(), 150, 1170, 150);
        yard.Put(new BrigadeCone(), 330, 1110, 110);
        yard.Put(new GearPeg(), x + 40, 985, 160);
        yard.Put(new HoseCoil(), 980, 1090, 100);
        yard.Put(new SoapBucket(), 560, 1120, 120);
        yard.Put(new Pigeon(), 700, 1150, 80);
        kerb.Put(new FireChief(), d.Between(130, 170), 1310, 290);
        kerb.Put(new StationCook(tray: true), 310, 1320, 270);
        kerb.Put(new WavingFirefighter(both: true), 470, 1290, 240);
        kerb.Put(new WavingFirefighter(), 620, 1320, 280, flip: true);
        kerb.Put(new Dalmatian(), 790, 1320, 220);
        kerb.Put(new BrigadeHydrant(), 960, 1330, 170);
        kerb.Put(new DogKennel(), 900, 1215, 130);
        kerb.Put(new FireBoots(), 390, 1220, 100);
        kerb.Put(new BrigadeHelmet(), 700, 1215, 90);
        kerb.Put(new Flowers(), 30, 1330, 130);
        kerb.Put(new RescuedKitten(), 560, 1220, 100);
        kerb.Put(new Extinguisher(), 40, 1225, 110);
        sky.Scatter(3, 200, 150, new Cloud());
        sky.Put(new Songbird(), d.Between(200, 320), d.Between(160, 240), 90);
        sky.Put(new OpenDayBalloons(), d.Between(120, 220), horizon - 60, 180);
        lawn.Put(new Songbird(), 700, horizon + 40, 70);
    }
}
