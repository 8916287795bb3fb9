/*
 * Paints thirteen pictures of northern hills, lochs and islands and supplies the six palettes they
 * may be lit with. Each picture is a static method that draws its heights from the scene's dice,
 * asks for regions from the sky down to the foreground, and then places objects on them by x, y
 * and size. Some shapes are kept and reused, to clip a river, trace a ridge or keep objects with
 * the thing they belong to. The kitchen is the one interior and uses fixed heights in place of a
 * horizon. Nothing is returned; the result is what has been added to the Scene.
 */
namespace Tavorin.Pictures.Themes;

/// <summary>
/// The northern hills and islands: heather moors, glens and lochs, crofts and cattle, deer and eagles, pipers,
/// puffin cliffs, standing stones, the island ferries and the summer games.
/// </summary>
internal sealed class Highlands : Theme
{
    /// <summary>
    /// Built once for each instance by the initialiser, unlike Compositions below. Each with
    /// expression makes a changed copy, so the shared presets in Palettes keep their own values. A
    /// colour that is not named stays as the preset has it: Overcast and Noon keep their Light, and
    /// Noon also keeps its Haze.
    /// </summary>
    public override IReadOnlyList<Palette> Lights { get; } =
    [
        Palettes.Morning with { Zenith = 0x4C8FD6, Sky = 0xA8D2F0, Glow = 0xF4EEDC, Light = 0xFFF8EC, Grass = 0x8EBC62, Rock = 0x8A8CA8, Haze = 0xC2D4E8 },
        Palettes.Golden with { Zenith = 0x5A94CC, Sky = 0xF2D6A4, Glow = 0xFFD08C, Light = 0xFFF0D8, Grass = 0xA4B85C, Rock = 0x9A8AA0, Haze = 0xE8CCA8 },
        Palettes.Dawn with { Zenith = 0x7488D4, Sky = 0xECB8C8, Glow = 0xFFE0BC, Light = 0xFFF2EA, Grass = 0x8CB46E, Rock = 0x8E86A8, Haze = 0xD6C2DA },
        Palettes.Sunset with { Zenith = 0x5664BC, Sky = 0xF0A48C, Glow = 0xFFCE96, Light = 0xFFEADC, Grass = 0x9AAE5E, Rock = 0x8C7C9E, Haze = 0xE0AEA4 },
        Palettes.Overcast with { Zenith = 0x7C98B8, Sky = 0xC4D2DE, Glow = 0xE8ECEC, Grass = 0x86AE66, Rock = 0x7E8498, Haze = 0xBCC6D2 },
        Palettes.Noon with { Zenith = 0x3A86D8, Sky = 0x92C8F0, Glow = 0xE8F2F4, Grass = 0x84BE5C, Rock = 0x8488A4 },
    ];

    /// <summary>
    /// A new list of delegates is made at each read. A picture method that is missing from this
    /// list compiles without complaint but does not appear among the theme's pictures.
    /// </summary>
    public override IReadOnlyList<Action<Scene>> Compositions => [CattleMoor, IslandRuin, StagRut, StoneCircle, GamesDay, PuffinCliffs, FerryPier, PeatBank, HearthNight, SheepdogTrial, SalmonLeap, Bonspiel, PiperCrest];

    /// <summary>A shaggy cow and her calf knee-deep in flowering heather, the croft and the rounded bens far behind.</summary>
    private static void CattleMoor(Scene s)
    {
        var d = s.Dice;
        // Nearly everything behind the foreground is measured from this one roll, while the
        // foreground heather and most of what stands on it have fixed heights. The range is only
        // 40 wide, so the two parts keep their spacing.
        var horizon = d.Between(540, 580);
        var sky = s.Sky(horizon);
        s.Bens(horizon + 40, d.Between(220, 260), 0.35f);
        // The haze falls from 0.4 here to 0.15 on the middle moor and is left out for the nearest
        // strip, which is what separates the three bands of heather by distance.
        var far = s.IsleHeather(s.Slope(horizon + 30, horizon, 24), haze: 0.4f);
        var mid = s.IsleHeather(s.Slope(horizon + 170, horizon + 120, 40), haze: 0.15f);
        // Winding takes threes of x, y and width. With a horizon of 560 the track starts at (760,
        // 690) with a width of 10 and ends at (560, 1000) with a width of 60, and the growing
        // width makes it come nearer. The colour is read from the scene's palette, so it changes
        // with the light.
        mid.Tread(Uplands.Winding(760, horizon + 130, 10, 640, horizon + 220, 24, 700, horizon + 320, 40, 560, 1000, 60), s.Palette.Sand);
        var near = s.IsleHeather(Below(-40, 1080, 300, 1040, 640, 1070, 1064, 1030));

        far.Columns(0, 1024).Row(64, 110, 10, new Pine(), new BlackfaceSheep(1), new Pine(), new RedDeer(false));
        far.Put(new CroftHouse(0), d.Between(640, 720), horizon + 34, 120);
        far.Put(new StandingStone(0), 200, horizon + 26, 70);
        mid.Put(new CroftHouse(1), d.Between(180, 260), horizon + 250, 300);
        mid.Put(new PeatStack(), 420, horizon + 260, 160);
        mid.Put(new HighlandCow(1), 860, horizon + 300, 260, flip: true);
        mid.Put(new HighlandCow(3), 520, horizon + 380, 230);
        mid.Put(new SilverBirch(), 980, horizon + 220, 270);
        mid.Put(new KiltedFolk(7), 660, horizon + 270, 170, flip: true);
        mid.Put(new RowanTree(), 60, horizon + 300, 290);
        mid.Put(new BorderCollie(1), 380, horizon + 360, 120);
        mid.Put(new Gorse(), 960, horizon + 400, 170);
        mid.Put(new MountainHare(), 760, horizon + 410, 100);
        mid.Put(new FieldGate(), 60, horizon + 430, 160);
        mid.Put(new DrystoneDyke(), 230, horizon + 430, 230);
        mid.Put(new KiltedFolk(2), 900, horizon + 180, 170, flip: true);
        mid.Put(new SittingFox(), 760, horizon + 200, 110);
        near.Put(new HungBinoculars(), 960, 1180, 100);
        mid.Put(new HighlandPony(), 600, horizon + 200, 150);
        far.Put(new Cairn(), 880, horizon + 30, 80);
        // The main animal: its size of 560 to 600 is about twice that of the next largest cow.
        // Only its x and size are rolled, since the fixed foot line of 1250 has to stay on the
        // foreground heather.
        near.Put(new HighlandCow(0), d.Between(380, 460), 1250, d.Between(560, 600));
        near.Put(new HighlandCow(2), 850, 1180, 270, flip: true);
        near.Put(new Thistle(), 90, 1200, 250);
        near.Put(new Gorse(), 960, 1320, 230);
        near.Put(new Heather(), 140, 1320, 170);
        near.Put(new Heather(), 680, 1320, 140);
        near.Put(new RedGrouse(true), 330, 1180, 140);
        near.Put(new RedGrouse(), 250, 1100, 110, flip: true);
        near.Put(new Bracken(), 1000, 1110, 170);
        near.Put(new Rocks(), 800, 1320, 150);
        near.Put(new StandingStone(4), 40, 1080, 130);
        near.Put(new Fern(), 300, 1330, 130);
        near.Put(new MeadowButterfly(1), 560, 1060, 80);
        near.Put(new BumbleBee(), 150, 1130, 80);
        near.Put(new BlackfaceSheep(2), 560, 1330, 130);
        mid.Put(new Rucksack(), 740, horizon + 290, 90);
        // The upper limit follows the horizon, so for a horizon of 560 the band is 700 to 860. The
        // band for the near heather, in the next call, is fixed because that region is fixed too.
        mid.Rows(horizon + 140, horizon + 300).Scatter(5, 90, 130, new Heather(), new BlackfaceSheep(0), new Thistle(), new RedGrouse(), new Lingonberries());
        near.Rows(1080, 1320).Scatter(4, 90, 120, new Lingonberries(), new FlyAgaric(), new MeadowButterfly(0), new Bluebells());
        sky.Put(new SoaringEagle(), d.Between(700, 860), horizon - 330, 170);
        sky.Put(new Songbird(), 200, horizon - 200, 90);
        sky.Put(new FlyingRook(), 420, horizon - 260, 100);
        sky.Scatter(4, 220, 150, new Cloud());
    }

    /// <summary>A roofless tower house on its islet in a still loch, a boat rowing out to it under the evening hills.</summary>
    private static void IslandRuin(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(470, 510);
        var sky = s.Sky(horizon);
        s.Bens(horizon + 30, d.Between(240, 280), 0.3f);
        var farShore = s.Lakeshore(s.Slope(horizon + 20, horizon + 10, 10), haze: 0.35f);
        // The box runs from -20 to 1044, past both sides of the 1024 used for the rows, so no edge
        // of the water shows. Its top and the mirror line are the same horizon + 40 and must be
        // changed together. It reaches far below the shore, which is made later to cover it.
        var loch = s.Water(Box(-20, horizon + 40, 1064, 1000)).Reflecting(horizon + 40);
        var shore = s.Lakeshore(Below(-40, 1130, 260, 1090, 520, 1170, 800, 1150, 1064, 1090));

        farShore.Columns(0, 1024).Row(70, 40, 8, new Pine(), new CroftHouse(2), new Pine(), new Pine(), new CroftHouse(1));
        loch.Put(new LochRuin(), d.Between(560, 640), horizon + 330, d.Between(560, 620));
        loch.Put(new Rowboat(), 250, horizon + 400, 200);
        loch.Put(new MuteSwan(), 880, horizon + 420, 150, flip: true);
        loch.Put(new MuteSwan(), 180, horizon + 250, 100);
        loch.Put(new Eider(), 420, horizon + 500, 100);
        loch.Put(new LeapingTrout(), 900, horizon + 250, 110);
        loch.Put(new Otter(), 760, horizon + 520, 120, flip: true);
        loch.Put(new Rocks(true), 90, horizon + 470, 150);
        loch.Put(new WadingHeron(), 540, horizon + 590, 170, flip: true);
        loch.Put(new LeapingSalmon(), 720, horizon + 230, 120);
        loch.Put(new Canoe(), 830, horizon + 170, 130, flip: true);
        loch.Put(new Dipper(), 170, horizon + 360, 100);
        // Belongs to the loch and not to the shore, so the cow stands in the shallows. With a
        // horizon of 490 its foot is at 1090, a little above the shore's edge, which is near 1109
        // at this x.
        loch.Put(new HighlandCow(0), 120, horizon + 600, 260);
        loch.Put(new PondDuck(false), 500, horizon + 140, 80);
        shore.Put(new SilverBirch(), 80, 1180, 420);
        shore.Put(new KiltedFolk(7), 620, 1260, 250, flip: true);
        shore.Put(new Angler(), 380, 1220, 280);
        shore.Put(new BorderCollie(2), 740, 1290, 140, flip: true);
        shore.Put(new Thistle(), 930, 1300, 200);
        shore.Put(new RowanTree(), 980, 1150, 250, flip: true);
        shore.Put(new Reeds(), 240, 1150, 170);
        shore.Put(new Heather(), 700, 1335, 140);
        shore.Put(new Gorse(), 260, 1330, 180);
        shore.Put(new PeatCreel(), 850, 1335, 120);
        shore.Put(new RedGrouse(), 1000, 1335, 100, flip: true);
        shore.Put(new Oystercatcher(), 160, 1290, 110);
        shore.Put(new UpturnedBoat(), 830, 1170, 190, flip: true);
        shore.Put(new Wellingtons(), 540, 1335, 100);
        shore.Put(new DrystoneDyke(), 650, 1160, 150);
        shore.Put(new Capercaillie(), 560, 1180, 150);
        shore.Put(new TawnyOwl(), 60, 1330, 110);
        loch.Put(new LakeCanoe(), 400, horizon + 150, 150);
        loch.Put(new MallardFamily(), 300, horizon + 540, 130);
        // The handle is kept so that the seal can be set on the rock. PutOn takes offsets from the
        // rock, here 0 across and 20 up, so the seal follows if the rock is moved.
        var rock = loch.Put(new Rocks(true), 960, horizon + 130, 120);
        loch.PutOn(rock, new HarbourSeal(), 0, -20, 120);
        shore.Rows(1180, 1335).Scatter(4, 90, 120, new Lingonberries(), new Fern(), new FlyAgaric(), new Bluebells());
        sky.Put(new SoaringEagle(), d.Between(180, 320), horizon - 300, 160);
        sky.Put(new Gull(), 820, horizon - 220, 100);
        sky.Put(new Gannet(), 640, horizon - 160, 140, flip: true);
        sky.Put(new IslandGull(true), 120, horizon - 140, 120);
        sky.Put(new FjordRaven(true), 520, horizon - 360, 110);
        sky.Scatter(4, 230, 150, new Cloud());
    }

    /// <summary>A stag roaring from a rock in the autumn glen, his hinds below by the burn and the footbridge.</summary>
    private static void StagRut(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(430, 470);
        var sky = s.Sky(horizon);
        s.Bens(horizon + 40, d.Between(300, 340), 0.35f);
        var glen = s.IsleHeather(s.Slope(horizon + 30, horizon + 60, 20), haze: 0.35f, bloom: 0.3f);
        // The stream widens from 12 at the far end to 150 at the bottom. Its upper points follow
        // the horizon, but the last is fixed at y 1400 so that it leaves the picture at the
        // bottom. At a horizon of 450 the point before that is at 1010.
        var burn = s.Water(Uplands.Winding(300, horizon + 50, 12, 420, horizon + 200, 30, 300, horizon + 380, 60, 520, horizon + 560, 90, 380, 1400, 150));
        // Joins two separate outlines, one from x 560 to the right edge and one from the left edge
        // to x 180. The space between them is left open for the stream, which a single outline
        // across the picture would cover.
        var slope = s.IsleHeather(Below(560, horizon + 180, 720, horizon + 220, 900, horizon + 200, 1064, horizon + 170) | Below(-40, horizon + 260, 100, horizon + 300, 180, horizon + 360), haze: 0.12f, bloom: 0.3f);
        var knoll = s.IsleHeather(Below(480, 1400, 560, 1000, 720, 930, 880, 960, 1064, 900), bloom: 0.7f);
        var bank = s.IsleHeather(Below(-40, 1160, 200, 1120, 420, 1200, 560, 1400), bloom: 0.3f);

        glen.Columns(0, 1024).Row(70, 60, 8, new Pine(), new RedDeer(false), new Pine(), new SilverBirch(), new Pine());
        glen.Put(new CroftHouse(0), 700, horizon + 56, 120);
        // Stands on the stretch where the stream's centre swings from x 420 at horizon + 200 to x
        // 300 at horizon + 380. If the course is changed, the bridge has to be moved by hand.
        burn.Put(new PackBridge(), 370, horizon + 330, 260);
        slope.Put(new RedDeer(false), 120, horizon + 330, 150);
        slope.Put(new SilverBirch(), 980, horizon + 300, 300);
        slope.Put(new Pine(), 620, horizon + 250, 220);
        slope.Put(new KiltedFolk(7), 820, horizon + 370, 160, flip: true);
        slope.Put(new Bracken(), 560, horizon + 320, 140);
        slope.Put(new StandingStone(1), 90, horizon + 380, 130);
        slope.Put(new MountainHare(), 180, horizon + 420, 100);
        slope.Put(new HighlandPony(false), 600, horizon + 380, 170);
        slope.Put(new RowanTree(), 1000, horizon + 440, 230, flip: true);
        slope.Put(new DrystoneDyke(), 120, horizon + 470, 200);
        burn.Put(new WadingHeron(), 500, horizon + 520, 160);
        burn.Put(new Otter(), 300, horizon + 700, 130, flip: true);
        burn.Put(new LeapingTrout(), 420, horizon + 620, 100);
        // The knoll's outline is near 940 at these x values, so a foot line of 960 puts the stag
        // right on its crest and against the glen behind.
        knoll.Put(new GlenStag(), d.Between(740, 800), 960, d.Between(500, 540), flip: true);
        knoll.Put(new Rocks(), 940, 1110, 200);
        knoll.Put(new Bracken(), 600, 1300, 220);
        knoll.Put(new Heather(), 880, 1320, 170);
        knoll.Put(new RedGrouse(true), 720, 1200, 130);
        knoll.Put(new FlyAgaric(), 980, 1320, 100);
        bank.Put(new SilverBirch(), 100, 1200, 440);
        bank.Put(new RedDeer(false), 260, 1260, 280);
        bank.Put(new Thistle(), 430, 1320, 200);
        bank.Put(new Fern(), 40, 1330, 150);
        bank.Put(new Lingonberries(), 330, 1340, 100);
        bank.Put(new Gorse(), 180, 1340, 160);
        bank.Put(new Capercaillie(), 520, 1250, 160);
        knoll.Put(new SittingFox(), 620, 1060, 140);
        bank.Put(new RedSquirrel(), 40, 1180, 110);
        burn.Put(new Dipper(), 380, horizon + 480, 110);
        bank.Put(new TawnyOwl(), 300, 1180, 110);
        knoll.Put(new CragEagle(false), 960, 1000, 160, flip: true);
        // The slope consists of two pieces, and Columns keeps this scatter on the right one. At a
        // horizon of 450 the patch runs from 710 to 890 in height and from 560 to 1000 across.
        slope.Rows(horizon + 260, horizon + 440).Columns(560, 1000).Scatter(4, 90, 120, new Heather(), new Bracken(), new Rocks(), new RedGrouse());
        sky.Put(new SoaringEagle(), d.Between(560, 760), horizon - 300, 180);
        sky.Put(new FjordRaven(true), 200, horizon - 340, 110);
        sky.Put(new FlyingRook(), 380, horizon - 240, 90);
        sky.Scatter(3, 230, 150, new Cloud());
    }

    /// <summary>A ring of old stones on a bare rise at first light, a shepherd and his flock passing through it.</summary>
    private static void StoneCircle(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(600, 640);
        var sky = s.Sky(horizon);
        s.Bens(horizon + 20, d.Between(150, 190), 0.45f);
        // A strip of sea only 60 deep, ending at horizon + 70. The far heather begins between
        // horizon + 40 and horizon + 60 and so overlaps its lower edge.
        var sea = s.Water(Box(-20, horizon + 10, 1064, 60));
        var far = s.IsleHeather(s.Slope(horizon + 60, horizon + 40, 16), haze: 0.4f);
        var rise = s.IsleHeather(Below(-40, horizon + 260, 200, horizon + 170, 520, horizon + 140, 820, horizon + 170, 1064, horizon + 230), haze: 0.1f, bloom: 0.6f);
        var near = s.IsleHeather(Below(-40, 1170, 300, 1130, 700, 1160, 1064, 1120), bloom: 0.6f);

        sea.Put(new IsleFerry(), d.Between(200, 320), horizon + 40, 120).AsScenery();
        far.Columns(0, 1024).Row(70, 80, 8, new CroftHouse(1), new BlackfaceSheep(1), new Cairn(), new CroftHouse(0));
        // The centre of the ring, which the stones, the shepherd and his flock are all measured
        // from. The literal 290f makes cy a float, as the sums in the loop need.
        var (cx, cy) = (d.Between(490, 540), horizon + 290f);
        // Goes round the ring in twelve steps of 30 degrees that start at 15. The steps at 75 and
        // 105 degrees are skipped, so ten stones are placed.
        for (var i = 0; i < 12; i++)
        {
            var angle = 15 + i * 30f;
            // Leaves the entrance open. Heights grow downward, so angles near 90 degrees lie at
            // the front of the ring, and the gap faces the viewer and shows the centre stone and
            // the shepherd.
            if (angle is > 60 and < 120)
            {
                continue;
            }

            // Turns degrees into radians for the sine and cosine, and picks the stone. Kinds 0, 1
            // and 4 follow one another round the ring, except that step 9, at 285 degrees and so
            // at the back, gets kind 3 where the pattern would have given 0.
            var (rad, kind) = (angle * MathF.PI / 180, i == 9 ? 3 : (i % 3) switch { 0 => 0, 1 => 1, _ => 4 });
            // Serves as nearness: close to 1 at the front of the ring and close to -1 at the back.
            // The next call uses it for the height on the canvas as well as for the size.
            var depth = MathF.Sin(rad);
            // The ring is 390 wide but only 115 deep from its centre, which turns the circle into
            // a flat ellipse seen from the side. At 15 degrees depth is about 0.26, so the stone
            // goes about 377 right and 30 down, with a size near 153. The factor close to 1 then
            // varies the size a little, and even steps are mirrored.
            rise.Put(new StandingStone(kind), cx + MathF.Cos(rad) * 390, cy + depth * 115, (140 + depth * 50) * d.Near(1, 0.08f), flip: i % 2 == 0);
        }

        // Kept for the raven, which PutOn later sets 262 above the stone's foot. The stone has a
        // size of 300, so a smaller stone here needs a smaller offset there.
        var centre = rise.Put(new StandingStone(0), cx, cy, 300);
        // Placed by offsets from the centre, as are the sheep and the dog after it, so the group
        // moves with the ring. With cx at 510 and cy at 910 the shepherd stands at (440, 1090),
        // below the front of the ring and near its open side.
        rise.Put(new KiltedFolk(2), cx - 70, cy + 180, 240);
        rise.Put(new BlackfaceSheep(0), cx + 80, cy + 160, 140);
        rise.Put(new BlackfaceSheep(1), cx + 190, cy + 200, 160, flip: true);
        rise.Put(new BlackfaceSheep(2), cx - 200, cy + 200, 90);
        rise.Put(new BorderCollie(0), cx + 330, cy + 220, 130, flip: true);
        rise.Put(new MountainHare(), 960, horizon + 300, 110, flip: true);
        rise.Put(new Gorse(), 60, horizon + 300, 170);
        rise.Put(new HighlandPony(false), 900, horizon + 200, 150, flip: true);
        rise.Put(new RowanTree(), 80, horizon + 210, 240);
        far.Put(new DrystoneDyke(), 700, horizon + 90, 120);
        near.Put(new SittingFox(), 620, 1330, 150, flip: true);
        near.Put(new Lamb(), 240, 1180, 110);
        near.Put(new Rucksack(), 880, 1320, 110);
        rise.Put(new KiltedFolk(7), 960, horizon + 330, 170, flip: true);
        rise.PutOn(centre, new FjordRaven(), 6, -262, 100);
        far.Put(new HighlandCow(1), 900, horizon + 90, 110);
        near.Put(new HungBinoculars(), 500, 1330, 100);
        near.Put(new BlackfaceSheep(3), 800, 1250, 240, flip: true);
        near.Put(new RedGrouse(), 560, 1230, 150);
        near.Put(new Thistle(), 140, 1240, 260);
        near.Put(new Heather(), 320, 1320, 180);
        near.Put(new Cairn(), 980, 1210, 170);
        near.Put(new PeatCreel(), 420, 1200, 120);
        near.Put(new Bracken(), 660, 1330, 150);
        near.Put(new Rocks(), 940, 1330, 140);
        near.Put(new SeaPinks(), 40, 1340, 130);
        near.Rows(1170, 1335).Scatter(4, 90, 120, new Lingonberries(), new MeadowButterfly(2), new BumbleBee(1), new FlyAgaric());
        sky.Put(new FjordRaven(true), d.Between(640, 820), horizon - 380, 130);
        sky.Put(new Gannet(), 220, horizon - 300, 130);
        sky.Put(new Songbird(), 420, horizon - 200, 90);
        sky.Put(new Kite(), 880, horizon - 240, 120);
        sky.Scatter(4, 240, 150, new Cloud());
    }

    /// <summary>The summer games on the field below the hill: a caber in the air, dancers on the boards and the pipe band.</summary>
    private static void GamesDay(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(500, 540);
        var sky = s.Sky(horizon);
        s.Bens(horizon + 30, d.Between(200, 240), 0.35f);
        var hill = s.IsleHeather(s.Slope(horizon + 60, horizon + 20, 30), haze: 0.3f);
        var field = s.Meadow(Below(-40, horizon + 160, 300, horizon + 140, 700, horizon + 150, 1064, horizon + 130));
        // Lays a sand strip 50 deep across the field, from horizon + 300 to horizon + 350. It
        // starts at -40 and ends at 1064, so neither end shows in the picture.
        field.Tread(Box(-40, horizon + 300, 1104, 50, 25) & Box(-40, horizon + 300, 1104, 50), s.Palette.Sand);

        hill.Columns(0, 1024).Row(70, 50, 10, new Pine(), new LochRuin(), new Pine(), new CroftHouse(2), new Pine());
        field.Put(new GamesTent(), 160, horizon + 230, 300);
        field.Put(new GamesTent(), 860, horizon + 200, 200, flip: true);
        field.Put(new FlagString(), 520, horizon + 200, 220);
        field.Put(new KiltedFolk(0), d.Between(460, 560), horizon + 480, d.Between(540, 580));
        field.Put(new KiltedFolk(5), 820, horizon + 420, 300, flip: true);
        field.Put(new HighlandPiper(), 180, horizon + 520, 300);
        field.Put(new HighlandPiper(false), 300, horizon + 330, 200);
        field.Put(new KiltedFolk(6), 80, horizon + 380, 210);
        field.Put(new KiltedFolk(1), 700, horizon + 310, 200);
        field.Put(new KiltedFolk(1), 620, horizon + 300, 150, flip: true);
        field.Put(new KiltedFolk(4), 960, horizon + 520, 170, flip: true);
        field.Put(new KiltedFolk(3), 380, horizon + 280, 160);
        field.Put(new BorderCollie(2), 880, horizon + 560, 130, flip: true);
        field.Put(new HighlandCow(2), 990, horizon + 330, 150, flip: true);
        field.Put(new IceCreamKiosk(), 1000, horizon + 250, 180, flip: true);
        field.Put(new PeatCreel(), 640, horizon + 560, 110);
        field.Put(new Thistle(), 30, horizon + 700, 230);
        field.Put(new Heather(), 260, horizon + 760, 150);
        field.Put(new Dachshund(), 380, horizon + 740, 120);
        field.Put(new PicnicHamper(), 760, horizon + 770, 130);
        field.Put(new PaperFlags(), 900, horizon + 700, 150);
        field.Put(new BalloonBunch(), 1000, horizon + 650, 200);
        field.Put(new HighlandPony(false), 520, horizon + 240, 170);
        field.Put(new PicnicBlanket(), 140, horizon + 820, 200);
        field.Put(new CoolBox(), 600, horizon + 800, 110);
        field.Put(new FlaskAndCups(), 500, horizon + 700, 100);
        field.Put(new SquareBale(), 1000, horizon + 420, 130);
        field.Put(new KiltedFolk(7), 260, horizon + 230, 150, flip: true);
        field.Put(new RowanTree(), 40, horizon + 220, 240);
        field.Put(new KiltedFolk(9), 420, horizon + 640, 200);
        field.Put(new KiltedFolk(11), 760, horizon + 640, 190, flip: true);
        hill.Put(new DrystoneDyke(), 700, horizon + 80, 150);
        // The top of this band follows the horizon, but the bottom is fixed at 1330. It is
        // therefore 230 deep at a horizon of 500 and 190 deep at 540, and the same five objects
        // have less room in the second case.
        field.Rows(horizon + 600, 1330).Scatter(5, 90, 130, new Flowers(), new Songbird(), new Lingonberries(), new MeadowButterfly(1), new BumbleBee(2));
        sky.Put(new Kite(), d.Between(600, 800), horizon - 320, 150);
        sky.Put(new Gull(), 260, horizon - 280, 100);
        sky.Put(new SoaringEagle(), 880, horizon - 380, 130);
        sky.Scatter(4, 230, 150, new Cloud());
    }

    /// <summary>Puffins at their burrows on the cliff-top turf among the sea pinks, stacks and a lighthouse out at sea.</summary>
    private static void PuffinCliffs(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(480, 520);
        var sky = s.Sky(horizon);
        var sea = s.Sea(horizon);
        // The tip is rolled inside the call and not kept, so the things on the headland have fixed
        // x values. These work because the leftmost, the croft at 780, is still to the right of
        // the largest tip, 700.
        var point = s.Headland(d.Between(640, 700), horizon - 50, horizon + 70);
        // The edge lies between 340 and 380 and the top near 900. Whatever is set on this ledge
        // stays at x 330 or less, with y between 890 and 916, so it has ground beneath it at every
        // roll.
        var ledge = s.IsleCliff(d.Between(340, 380), 900, 1420);
        var turf = s.Meadow(Below(380, 1420, 460, 1200, 700, 1120, 1064, 1080));

        point.Put(new Lighthouse(), 940, horizon - 50, 240);
        point.Put(new CroftHouse(2), 780, horizon - 34, 120);
        point.Put(new BlackfaceSheep(1), 870, horizon - 20, 80);
        sea.Put(new SeaStack(true), d.Between(200, 280), horizon + 220, 300);
        // Kept so that a gull can be set on top. Its offset of -390 is just short of the stack's
        // size of 400, which brings the bird down to the rock; the two numbers belong together.
        var stack = sea.Put(new SeaStack(), 620, horizon + 330, 400);
        sea.PutOn(stack, new StandingGull(), 0, -390, 90);
        sea.Put(new Trawler(), 420, horizon + 120, 200, flip: true);
        sea.Put(new Canoe(), 880, horizon + 260, 140);
        // Works like the stack above: the seal is placed from the rock by an offset, so both go up
        // and down with the horizon.
        var rock = sea.Put(new Rocks(true), 900, horizon + 420, 170);
        sea.PutOn(rock, new HarbourSeal(), 0, -26, 150);
        sea.Put(new Seal(), 760, horizon + 200, 110);
        sea.Put(new Eider(), 140, horizon + 380, 100);
        sea.Put(new Buoy(), 520, horizon + 180, 90);
        ledge.Put(new BurrowPuffin(false), 130, 910, 190);
        ledge.Put(new FjordPuffin(), 250, 904, 140);
        ledge.Put(new SeaPinks(), 330, 916, 110);
        ledge.Put(new KiltedFolk(7), 50, 890, 220);
        turf.Put(new BurrowPuffin(), d.Between(640, 700), 1290, d.Between(400, 430));
        turf.Put(new Puffin(), 940, 1180, 210, flip: true);
        turf.Put(new SeaPinks(), 500, 1300, 200);
        turf.Put(new SeaPinks(), 970, 1330, 150);
        turf.Put(new Oystercatcher(true), 560, 1170, 130);
        turf.Put(new Rucksack(), 880, 1120, 110);
        turf.Put(new HungBinoculars(), 1000, 1120, 110);
        turf.Put(new Rocks(), 460, 1330, 130);
        turf.Put(new Thistle(), 1010, 1200, 200);
        turf.Put(new Heather(), 800, 1120, 120);
        turf.Put(new MountainHare(), 600, 1150, 110, flip: true);
        turf.Put(new Lamb(), 820, 1330, 130);
        sea.Put(new Dolphin(), 300, horizon + 100, 130);
        sea.Put(new Rowboat(), 700, horizon + 90, 140);
        sky.Put(new FjordPuffin(true), d.Between(300, 420), horizon - 200, 150);
        sky.Put(new FjordPuffin(true), 780, horizon - 120, 100, flip: true);
        sky.Put(new Gannet(), 640, horizon - 340, 200, flip: true);
        sky.Put(new Gannet(true), 160, horizon - 120, 130);
        sky.Put(new IslandGull(true), 880, horizon - 300, 130);
        sky.Put(new Gull(), 220, horizon - 360, 110);
        sky.Put(new FjordRaven(true), 480, horizon - 420, 110);
        sky.Scatter(3, 230, 150, new Cloud());
    }

    /// <summary>The car ferry swinging in to the island pier, cars waiting and the village strung along the bay.</summary>
    private static void FerryPier(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(440, 480);
        var sky = s.Sky(horizon);
        s.Bens(horizon + 40, d.Between(180, 220), 0.4f);
        var bay = s.Lakeshore(s.Slope(horizon + 60, horizon + 30, 16), haze: 0.3f);
        var sea = s.Water(Box(-20, horizon + 70, 1064, 1000));
        // The left side leans from x 640 at the far end to x 520 at y 1420, and the right side
        // lies beyond the canvas. Boats and birds placed in the sea lower than the pier's far end
        // keep to x 420 or less, clear of that side.
        var pier = s.Ground(Poly(520, 1420, 640, horizon + 470, 1100, horizon + 440, 1100, 1420), 0x9A9084);
        // Paints a darker band along the pier's far edge. It shares its upper two points with the
        // pier and goes 30 further down, so both shapes must change together if the edge is moved.
        pier.Pen.Fill(Poly(640, horizon + 470, 1100, horizon + 440, 1100, horizon + 470, 630, horizon + 500), 0x7A7068).Shade(0.2f);
        var deck = pier.Rows(horizon + 520, 1400).Columns(620, 1020);

        // CroftHouse(2) is passed three times among the seven entries, so that house is the most
        // frequent one along the bay.
        bay.Columns(0, 1024).Row(90, 20, 10, new CroftHouse(2), new CroftHouse(1), new Pine(), new CroftHouse(2), new RowanTree(), new CroftHouse(0), new CroftHouse(2));
        // Has a foot line at horizon + 390, while the pier's far corner begins at horizon + 470,
        // so the ship lies just beyond the pier at any horizon.
        sea.Put(new IsleFerry(), d.Between(340, 420), horizon + 390, d.Between(620, 680), flip: true);
        sea.Put(new Lighthouse(), 60, horizon + 200, 180);
        sea.Put(new Trawler(), 840, horizon + 180, 180, flip: true);
        sea.Put(new Rowboat(), 160, horizon + 520, 200);
        sea.Put(new Buoy(), 320, horizon + 620, 100);
        sea.Put(new HarbourBeacon(), 560, horizon + 200, 130);
        sea.Put(new Seal(), 240, horizon + 760, 140);
        sea.Put(new Eider(), 80, horizon + 700, 110, flip: true);
        sea.Put(new Canoe(), 420, horizon + 830, 150);
        sea.Put(new MuteSwan(), 150, horizon + 860, 110);
        pier.Put(new Motorcar(1), 820, horizon + 560, 230, flip: true);
        pier.Put(new Motorcar(3), 960, horizon + 700, 280, flip: true);
        pier.Put(new KiltedFolk(7), 700, horizon + 620, 200);
        pier.Put(new KiltedFolk(3), 860, horizon + 880, 240, flip: true);
        pier.Put(new KiltedFolk(4), 700, horizon + 900, 150);
        pier.Put(new BorderCollie(2), 620, 1290, 150);
        pier.Put(new LobsterPot(), 960, 1300, 150);
        pier.Put(new FishCrate(), 780, 1320, 150);
        pier.Put(new LifeRing(), 1010, horizon + 520, 110);
        pier.Put(new Bollard(), 650, horizon + 500, 90);
        pier.Put(new StandingGull(), 920, horizon + 480, 100);
        pier.Put(new PeatCreel(), 1000, horizon + 880, 120);
        pier.Put(new Lantern(), 620, horizon + 760, 120);
        pier.Put(new Oystercatcher(), 900, 1200, 110);
        pier.Put(new Capstan(), 1000, 1180, 120);
        pier.Put(new KiltedFolk(11), 560, 1330, 200);
        pier.Put(new IslandCat(), 880, 1330, 110);
        sea.Put(new Dolphin(), 560, horizon + 100, 130, flip: true);
        sky.Put(new IslandGull(true), d.Between(600, 760), horizon - 250, 140);
        sky.Put(new Gannet(), 200, horizon - 300, 150);
        sky.Put(new Gull(), 420, horizon - 180, 100, flip: true);
        sky.Put(new FjordRaven(true), 900, horizon - 360, 100);
        sky.Scatter(4, 230, 150, new Cloud());
    }

    /// <summary>Cutting peats at the bank on the open moor: the long spade, the creels, the pony and the stacks drying.</summary>
    private static void PeatBank(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(500, 540);
        var sky = s.Sky(horizon);
        s.Bens(horizon + 30, d.Between(160, 200), 0.4f);
        var far = s.IsleHeather(s.Slope(horizon + 40, horizon + 10, 20), haze: 0.35f, bloom: 0.5f);
        var lochan = s.Water(Blob(560, horizon + 90, 760, horizon + 70, 960, horizon + 100, 760, horizon + 140));
        // Made after the small lake, whose lower rim is at horizon + 140. The moor starts between
        // horizon + 130 and horizon + 200 and forms the near shore.
        var moor = s.IsleHeather(Below(-40, horizon + 200, 300, horizon + 150, 700, horizon + 170, 1064, horizon + 130), haze: 0.12f, bloom: 0.5f);
        // Kept in a variable because the region and the marks drawn on it need the same shape. It
        // is a band 90 deep that rises by 50 from left to right.
        var cut = Poly(-40, horizon + 520, 1100, horizon + 470, 1100, horizon + 560, -40, horizon + 610);
        var bank = s.Ground(cut, HighlandKit.Peat);
        // The fill is fully transparent and adds no colour; it gives the chained Lines a shape to
        // work on. Eight marks stand 140 apart, each 6 higher than the last, which keeps pace with
        // the rising bank. The first starts at (0, horizon + 520) and the last at (980, horizon +
        // 478).
        bank.Pen.Fill(cut, White.Alpha(0)).Lines(Many(8, i => Line(i * 140, horizon + 520 - i * 6, i * 140 + 20, horizon + 600 - i * 6)), HighlandKit.Peat.Darker(0.3f), 3);
        var near = s.IsleHeather(Below(-40, horizon + 640, 400, horizon + 600, 800, horizon + 620, 1064, horizon + 580), bloom: 0.5f);

        far.Columns(0, 1024).Row(80, 90, 8, new CroftHouse(1), new Pine(), new CroftHouse(0), new BlackfaceSheep(1));
        lochan.Put(new MuteSwan(), 760, horizon + 110, 80).AsScenery();
        moor.Put(new PeatStack(), 200, horizon + 300, 240);
        moor.Put(new PeatStack(), 820, horizon + 240, 150, flip: true);
        moor.Put(new HighlandPony(), 560, horizon + 380, 280);
        moor.Put(new KiltedFolk(3), 380, horizon + 400, 230, flip: true);
        moor.Put(new Tractor(), 950, horizon + 360, 230, flip: true);
        moor.Put(new DrystoneDyke(), 80, horizon + 200, 200);
        moor.Put(new BlackfaceSheep(0), 700, horizon + 230, 120, flip: true);
        moor.Put(new Cairn(), 40, horizon + 420, 130);
        moor.Put(new RedGrouse(true), 760, horizon + 440, 110);
        moor.Put(new BorderCollie(0), 240, horizon + 440, 130);
        // Ends at horizon + 460, above the highest point of the cut at horizon + 470, so plants
        // and creels stay on the moor and off the bare peat.
        moor.Rows(horizon + 260, horizon + 460).Scatter(4, 90, 120, new Heather(), new PeatCreel(), new Thistle(), new Songbird());
        // The main figure stands on the peat itself. At x 560 to 680 the bank reaches from about
        // horizon + 490 to horizon + 580, so a foot line of horizon + 560 lies inside it.
        bank.Put(new KiltedFolk(8), d.Between(560, 680), horizon + 560, d.Between(460, 500));
        near.Put(new PeatCreel(), 250, 1240, 200);
        near.Put(new FlaskAndCups(), 900, 1250, 120);
        near.Put(new BreadBoard(), 760, 1300, 150);
        near.Put(new Wellingtons(), 420, 1300, 130);
        near.Put(new Heather(), 80, 1320, 200);
        near.Put(new Gorse(), 990, 1340, 200);
        near.Put(new Lamb(), 560, 1260, 130);
        near.Put(new MountainHare(), 950, 1160, 110, flip: true);
        near.Put(new Thistle(), 110, 1160, 180);
        near.Put(new KiltedFolk(4), 680, 1200, 170, flip: true);
        moor.Put(new HighlandCow(3), 460, horizon + 200, 150);
        moor.Put(new RowanTree(), 1000, horizon + 200, 220);
        near.Rows(1180, 1335).Scatter(3, 90, 110, new Lingonberries(), new MeadowButterfly(1), new BumbleBee());
        sky.Put(new SoaringEagle(), d.Between(200, 340), horizon - 320, 150);
        sky.Put(new Songbird(), 700, horizon - 200, 80);
        sky.Put(new FlyingRook(), 840, horizon - 300, 110, flip: true);
        sky.Scatter(4, 230, 150, new Cloud());
    }

    /// <summary>A winter night by the peat fire of the croft kitchen: granny knitting, the fiddler playing and the dog asleep.</summary>
    private static void HearthNight(Scene s)
    {
        var d = s.Dice;
        // Picks one of three wall mixtures. This roll and the later one for a figure's x are the
        // draws written in this method, as an indoor picture has no horizon to vary.
        var wall = s.StoneWall(d.Pick(Slate.Mix(Bark, 0.4f), Bark.Mix(Slate, 0.5f), Slate.Mix(Teal, 0.2f)));
        // The fire is later placed at x 520, halfway between the sides at 280 and 760, and its
        // foot line of 1000 equals the last number here. Move the fire along with the opening.
        var hearth = s.Hearth(280, 340, 760, 1000);
        // Things on this shelf are placed at y 422, 2 below its line, so that they rest on the
        // wood and do not float. The small shelf at 200 follows the same rule with 202.
        var mantel = s.Shelf(240, 800, 420, Wood);
        // The opening is 160 wide from x 60 and ends at y 500. That is why the cat is placed at x
        // 140, its middle, and at y 506, just on the sill.
        var sill = s.Casement(Arch(60, 240, 160, 260), rows: 2);
        s.Boards(1000, Wood.Darker(0.25f));
        // A beam from y 30 to y 74 that goes past both sides of the picture. Its outline is read
        // back to paint it, so the colour keeps to the same rounded shape.
        var beam = s.Land(Box(-20, 30, 1064, 44, 6));
        beam.Pen.Fill(beam.Land.Outline, Down(Wood, Bark)).Shade(0.3f);
        var shelf = s.Shelf(760, 1020, 200, Wood);
        // The floor's own region is not kept; people and furniture go onto this front region
        // instead, with y values that put them on the boards from 1000 down.
        var room = s.Front();

        hearth.Put(new PeatFire(), 520, 1000, 300);
        mantel.Put(new MantelClock(), 340, 422, 130);
        mantel.Put(new Candlestick(), 440, 422, 120);
        mantel.Put(new BrigadeTeapot(), 600, 422, 110);
        mantel.Put(new Posy(), 720, 422, 110);
        sill.Put(new CurledCat(), 140, 506, 130);
        wall.Put(new WallClock(), 900, 420, 150);
        wall.Put(new HangingLamp(), 160, 120, 150);
        wall.Put(new WallPicture(), 660, 200, 150);
        room.Put(new CroftDresser(), 900, 1000, 440);
        room.Put(new SpinningWheel(), 160, 1030, 300);
        room.Put(new KiltedFolk(11), 330, 1160, 380);
        room.Put(new KiltedFolk(9), d.Between(740, 800), 1210, 420, flip: true);
        room.Put(new KiltedFolk(4), 560, 1290, 220);
        room.Put(new DozingHound(), 520, 1070, 220);
        room.Put(new YarnBasket(), 200, 1250, 160);
        room.Put(new PeatCreel(), 700, 1070, 150);
        hearth.Put(new CopperKettle(), 360, 1000, 110);
        room.Put(new MilkPail(), 980, 1300, 130);
        room.Put(new Slippers(), 400, 1320, 120);
        room.Put(new PlumpCushion(), 80, 1320, 140);
        room.Put(new BookPile(), 960, 1110, 120);
        room.Put(new RockingChair(), 80, 1100, 200);
        room.Put(new WoolBasket(), 640, 1340, 130);
        room.Put(new CheeseWheel(), 1000, 1200, 120);
        room.Put(new BorderCollie(2), 620, 1200, 170, flip: true);
        room.Put(new HouseMouse(), 860, 1330, 90);
        room.Put(new Lantern(), 460, 1150, 120);
        room.Put(new FarmBucket(), 60, 1010, 110);
        // Hangs the bunches and the pan from the beam. The line at 72 lies 2 above the beam's
        // lower edge at 74, so the upper ends touch the wood. The columns 300 to 740 keep them
        // away from the lamp at the left and from the shelf at the right.
        new Stock(d, (new DryingBunch(), 1), (new GarlicPlait(), 1.1f), (new HangingPan(), 0.9f), (new DryingBunch(), 0.8f)).Line(beam.Columns(300, 740), 72, 140, 40);
        shelf.Put(new HoneyPot(), 800, 202, 100);
        shelf.Put(new CrustyLoaf(), 890, 202, 120);
        shelf.Put(new TeaBowl(), 970, 202, 90);
        room.Put(new Storybook(), 260, 1340, 110);
    }

    /// <summary>A sheepdog trial in spring: the collie running out wide round the flock, the shepherd at his post and the pen waiting.</summary>
    private static void SheepdogTrial(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(420, 460);
        var sky = s.Sky(horizon);
        s.Bens(horizon + 30, d.Between(180, 220), 0.35f);
        // The right end reaches 10 above the horizon while the left starts 60 below it, so the
        // hill breaks the skyline on one side only.
        var hill = s.Meadow(Below(-40, horizon + 60, 300, horizon + 20, 640, horizon + 40, 1064, horizon - 10), haze: 0.3f);
        var field = s.Meadow(Below(-40, horizon + 160, 400, horizon + 130, 800, horizon + 150, 1064, horizon + 120));
        // A foreground with fixed heights for the large collie and the people behind it. The
        // field's scatter ends at horizon + 600, at most 1060, which leaves it clear of this
        // verge, whose top is at 1150.
        var verge = s.Meadow(Below(-40, 1180, 500, 1150, 1064, 1200));

        hill.Columns(0, 1024).Row(80, 60, 10, new CroftHouse(2), new Pine(), new SilverBirch(), new CroftHouse(1), new Pine());
        hill.Put(new BlackfaceSheep(1), 760, horizon + 40, 80);
        field.Put(new DrystoneDyke(), 120, horizon + 170, 240);
        field.Put(new GamesTent(), 860, horizon + 200, 240, flip: true);
        field.Put(new Motorcar(3), 640, horizon + 180, 170);
        field.Put(new TouringCaravan(), 420, horizon + 170, 200);
        field.Put(new KiltedFolk(7), 990, horizon + 250, 150, flip: true);
        field.Put(new SheepPen(), d.Between(700, 780), horizon + 440, 300);
        field.Put(new KiltedFolk(2), 560, horizon + 460, 280);
        field.Put(new BlackfaceSheep(0), 300, horizon + 440, 160);
        field.Put(new BlackfaceSheep(1), 420, horizon + 500, 150, flip: true);
        field.Put(new BlackfaceSheep(0), 220, horizon + 540, 200, flip: true);
        field.Put(new BlackfaceSheep(2), 360, horizon + 380, 100);
        field.Put(new BorderCollie(0), 140, horizon + 330, 150);
        field.Put(new Lamb(), 960, horizon + 380, 120, flip: true);
        field.Put(new HighlandPony(false), 60, horizon + 260, 160);
        field.Put(new RowanTree(), 1000, horizon + 500, 260, flip: true);
        field.Put(new FieldGate(), 520, horizon + 250, 170);
        field.Put(new Ewe(), 860, horizon + 560, 140);
        field.Put(new Gorse(), 40, horizon + 560, 170);
        field.Rows(horizon + 300, horizon + 600).Scatter(4, 90, 120, new Thistle(), new Bluebells(), new Songbird(), new Flowers());
        // Drawn at a size of 460 to 500, about three times the collie at work in the field, which
        // makes the distance between the two dogs plain.
        verge.Put(new BorderCollie(1), d.Between(380, 480), 1250, d.Between(460, 500));
        verge.Put(new BorderCollie(2), 900, 1270, 220, flip: true);
        verge.Put(new KiltedFolk(11), 780, 1260, 250, flip: true);
        verge.Put(new KiltedFolk(4), 980, 1330, 160, flip: true);
        verge.Put(new SquareBale(), 130, 1250, 200);
        verge.Put(new FlaskAndCups(), 90, 1140, 100);
        verge.Put(new PicnicHamper(), 650, 1330, 130);
        verge.Put(new Heather(), 240, 1340, 150);
        verge.Put(new Wellingtons(), 1000, 1180, 110);
        verge.Put(new MeadowButterfly(2), 620, 1180, 80);
        sky.Put(new SoaringEagle(), d.Between(160, 300), horizon - 280, 140);
        sky.Put(new Songbird(), 700, horizon - 200, 80);
        sky.Put(new Kite(), 880, horizon - 300, 120);
        sky.Put(new FlyingRook(), 520, horizon - 320, 100);
        sky.Scatter(4, 230, 150, new Cloud());
    }

    /// <summary>Salmon leaping the white cascades of a highland river, an angler in the shallows and an old bridge above.</summary>
    private static void SalmonLeap(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(380, 420);
        var sky = s.Sky(horizon);
        s.Bens(horizon + 40, d.Between(200, 240), 0.35f);
        var wood = s.Meadow(s.Slope(horizon + 80, horizon + 40, 20), haze: 0.3f);
        // Kept as a shape because the river region is made from it and the cascades are clipped
        // with it. The width grows from 40 at the top to 340 at the bottom, where the course
        // leaves the canvas at y 1400.
        var course = Uplands.Winding(760, horizon + 60, 40, 700, horizon + 260, 90, 560, horizon + 480, 150, 480, horizon + 700, 230, 400, 1400, 340);
        var river = s.Water(course);
        // Each entry holds the top, the centre and the half width of one cascade. The centres
        // follow the river as it bends left, from 650 to 540 to 470, and the half widths grow with
        // it, so a new course needs new entries.
        foreach (var (y, x, w) in new[] { (horizon + 300f, 650f, 110f), (horizon + 520f, 540f, 170f), (horizon + 740f, 470f, 240f) })
        {
            // The box is made wider than the water and then cut to the course, so the foam ends
            // exactly at the banks. For the first cascade it spans x 460 to 840 and is 56 deep,
            // fading downward from nearly opaque white to a thin tint of the shallows.
            river.Pen.Fill(course & Box(x - w - 80, y, 2 * w + 160, 56), Down(White.Alpha(0.95f), White.Alpha(0.5f), s.Palette.Shallows.Lighter(0.3f).Exact.Alpha(0.3f)))
                .Lines(Many(9, i => Line(x - w + i * w / 4, y + 6, x - w + i * w / 4 + 6, y + 50)), s.Palette.Shallows.Exact.Alpha(0.35f), 3);
            // Puts a row of froth at the foot of the fall, centred 58 below its top and so just
            // under the box. The twelve circles run evenly from x - w - 40 to x + w + 40, about 27
            // apart when w is 110. Rolls vary their height and radius, and the course cuts off
            // what lies over the banks.
            river.Pen.Fill(course & Many(12, i => Circle(x - w - 40 + i * (2 * w + 80) / 11, y + 58 + d.Near(0, 6), d.Between(10, 18))), White.Alpha(0.75f));
        }

        // The two banks are made after the river and its foam, and their inner sides draw in
        // towards the water from both sides.
        var left = s.Meadow(Below(-40, horizon + 140, 200, horizon + 200, 380, horizon + 420, 300, horizon + 700, 160, 1400), haze: 0.05f);
        var right = s.Meadow(Below(760, 1400, 760, horizon + 700, 860, horizon + 380, 900, horizon + 150, 1064, horizon + 120));

        wood.Columns(0, 1024).Row(110, 10, 14, new Pine(), new SilverBirch(), new Pine(), new Pine(), new RowanTree(), new Pine());
        river.Put(new PackBridge(), 730, horizon + 130, 300);
        // The large salmon jumps between the second cascade, at horizon + 520, and the third, at
        // horizon + 740, so it is seen against the white water.
        river.Put(new LeapingSalmon(), d.Between(520, 600), horizon + 620, d.Between(300, 340), flip: true);
        river.Put(new LeapingSalmon(), 640, horizon + 330, 160);
        river.Put(new Angler(), 300, 1290, 260);
        river.Put(new Dipper(), 430, horizon + 820, 130);
        river.Put(new Rocks(true), 700, horizon + 920, 170);
        river.Put(new Otter(), 560, 1340, 140, flip: true);
        river.Put(new LakeCanoe(), 680, horizon + 200, 140, flip: true);
        left.Put(new SilverBirch(), 120, horizon + 400, 420);
        left.Put(new KiltedFolk(7), 280, horizon + 330, 180);
        left.Put(new WadingHeron(), 330, horizon + 560, 190);
        left.Put(new Bracken(), 80, horizon + 600, 200);
        left.Put(new RedSquirrel(), 60, horizon + 250, 110);
        left.Put(new Fern(), 200, 1300, 200);
        left.Put(new FlyAgaric(), 60, 1250, 110);
        left.Put(new Rucksack(), 180, horizon + 700, 120);
        left.Put(new HungBinoculars(), 230, horizon + 640, 100);
        right.Put(new Pine(), 960, horizon + 300, 380);
        right.Put(new GlenStag(false), 900, horizon + 200, 170, flip: true);
        right.Put(new RowanTree(), 880, horizon + 620, 300);
        right.Put(new Capercaillie(), 940, horizon + 760, 160, flip: true);
        right.Put(new TawnyOwl(), 990, horizon + 480, 110);
        right.Put(new Thistle(), 930, 1280, 200);
        right.Put(new Heather(), 850, 1330, 150);
        right.Put(new FlaskAndCups(), 980, 1180, 100);
        right.Put(new PondFrog(), 990, 1340, 90);
        river.Put(new MallardFamily(), 700, horizon + 460, 120);
        left.Put(new SittingFox(), 60, 1330, 130);
        sky.Put(new SoaringEagle(), d.Between(200, 360), horizon - 240, 150);
        sky.Put(new Gannet(), 800, horizon - 280, 130);
        sky.Put(new FjordRaven(true), 560, horizon - 320, 100);
        sky.Scatter(3, 220, 150, new Cloud());
    }

    /// <summary>A bonspiel on the frozen loch in midwinter: curlers sweeping a stone to the house, a piper and a brazier on the bank.</summary>
    private static void Bonspiel(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(460, 500);
        var sky = s.Sky(horizon);
        s.Bens(horizon + 40, d.Between(260, 300), 0.3f, snow: true);
        var far = s.IsleSnow(s.Slope(horizon + 60, horizon + 30, 16), haze: 0.3f);
        // A named pair, so that the rings on the ice and the players can share one centre. Only X
        // is rolled; Y follows the horizon. The 260f makes Y a float.
        var house = (X: d.Between(560, 660), Y: horizon + 260f);
        var ice = s.FrozenLoch(Below(-40, horizon + 100, 500, horizon + 90, 1064, horizon + 110), house.X, house.Y);
        var bank = s.IsleSnow(Below(-40, 1150, 300, 1120, 700, 1160, 1064, 1110));

        far.Columns(0, 1024).Row(100, 30, 12, new Pine(true), new CroftHouse(2), new Pine(true), new Pine(true), new CroftHouse(0), new Pine(true));
        // The stones and the first player are set by offsets from the house. With its centre at
        // (610, 740) the stones lie at (570, 750) and (680, 730) and the player stands at (780,
        // 760), so they stay at the target wherever it is rolled.
        ice.Put(new CurlingStone(), house.X - 40, house.Y + 10, 110);
        ice.Put(new CurlingStone(), house.X + 70, house.Y - 10, 80);
        ice.Put(new KiltedFolk(10), house.X + 170, house.Y + 20, 220, flip: true);
        ice.Put(new KiltedFolk(10), d.Between(300, 380), horizon + 560, d.Between(440, 480));
        ice.Put(new CurlingStone(), 500, horizon + 560, 170);
        ice.Put(new KiltedFolk(10), 640, horizon + 500, 300, flip: true);
        ice.Put(new KiltedFolk(7), 860, horizon + 420, 240, flip: true);
        ice.Put(new IceSkater(), 180, horizon + 250, 200);
        ice.Put(new SnowKid(), 900, horizon + 200, 150);
        ice.Put(new Tobogganer(), 120, horizon + 430, 170);
        ice.Put(new BorderCollie(1), 780, horizon + 560, 160, flip: true);
        ice.Put(new Snowballer(), 240, horizon + 380, 170);
        // The lowest object on the ice. At the largest horizon of 500 it is at 1140, still just
        // above the bank's edge, which is near 1149 at this x. A larger offset or horizon could
        // put it under the snow.
        ice.Put(new CurlingStone(), 780, horizon + 640, 120);
        ice.Put(new IceSkates(), 400, horizon + 300, 110);
        bank.Put(new HighlandPiper(), 120, 1280, 360);
        bank.Put(new Brazier(), 330, 1220, 200);
        bank.Put(new Snowman(), 940, 1260, 220, flip: true);
        bank.Put(new FamilyToboggan(), 720, 1300, 230);
        bank.Put(new KiltedFolk(11), 500, 1300, 240);
        bank.Put(new MulledWineStall(), 830, 1170, 250);
        bank.Put(new Woodpile(true), 640, 1170, 130);
        bank.Put(new FlaskAndCups(), 400, 1330, 100);
        bank.Put(new Pine(true), 990, 1110, 240);
        bank.Put(new MountainHare(), 240, 1330, 120);
        bank.Put(new Songbird(), 420, 1180, 90);
        bank.Put(new SnowTorch(), 280, 1330, 120);
        far.Put(new RedDeer(), 420, horizon + 70, 110);
        far.Put(new HighlandCow(1), 760, horizon + 80, 110, flip: true);
        sky.Put(new SoaringEagle(), d.Between(600, 800), horizon - 300, 150);
        sky.Put(new FjordRaven(true), 200, horizon - 340, 110);
        sky.Put(new Gull(), 440, horizon - 220, 90);
        sky.Scatter(4, 230, 150, new Cloud());
    }

    /// <summary>A lone piper playing on the summit cairn, the whole glen laid out below him with its road, its loch and its crofts.</summary>
    private static void PiperCrest(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(360, 400);
        var sky = s.Sky(horizon);
        s.Bens(horizon + 30, d.Between(200, 240), 0.4f);
        var glen = s.IsleHeather(s.Slope(horizon + 60, horizon + 30, 20), haze: 0.4f, bloom: 0.4f);
        // A closed outline whose left points lie at x -60, so the loch runs out of the picture on
        // that side. The valley floor, made next, starts near its lower shore.
        var loch = s.Water(Blob(-60, horizon + 130, 300, horizon + 90, 620, horizon + 120, 560, horizon + 200, 200, horizon + 230, -60, horizon + 220));
        var floor = s.IsleHeather(Below(-40, horizon + 240, 400, horizon + 220, 700, horizon + 160, 1064, horizon + 180), haze: 0.28f, bloom: 0.4f);
        // The road narrows with distance, from a width of 50 at the near end to 8 at the far one.
        // The car and the bridge further on are placed near its point at (540, horizon + 560), so
        // they must move with it.
        floor.Tread(Uplands.Winding(900, horizon + 180, 8, 700, horizon + 300, 16, 820, horizon + 420, 26, 540, horizon + 560, 40, 300, horizon + 660, 50), s.Palette.Sand);
        // Six points as x and y pairs, with x rising. The heather, the stone edge and the boulders
        // are all taken from this one array, so the crest can be reshaped here alone.
        float[] ridge = [-40, 1030, 240, 1000, 520, 1010, 760, 890, 900, 820, 1064, 800];
        var crest = s.IsleHeather(Below(ridge), bloom: 1.2f);
        crest.Pen.Stroke(Curve(ridge), s.Palette.Rock.Mix(Cream, 0.3f), 16).Shade(0.3f);
        // Sets a boulder 60 right of and 24 below each ridge point; the fourth, at (760, 890),
        // gives one at (820, 914). The count of 6 is half the array's length. If points are added,
        // raise it too, and if points are removed, lower it, or the index runs past the end and
        // throws.
        crest.Pen.Fill(Many(6, i => Puff(ridge[i * 2] + 60, ridge[i * 2 + 1] + 24, 40, 14, 5, d)), s.Palette.Rock.Mix(Slate, 0.3f)).Shade(0.3f);

        glen.Columns(0, 1024).Row(70, 60, 8, new Pine(), new CroftHouse(1), new Pine(), new CroftHouse(2), new Pine());
        loch.Put(new LochRuin(), 300, horizon + 190, 200);
        loch.Put(new IsleFerry(), 520, horizon + 160, 120).AsScenery();
        floor.Put(new CroftHouse(2), 600, horizon + 300, 180);
        floor.Put(new CroftHouse(1), 900, horizon + 260, 150, flip: true);
        floor.Put(new Motorcar(2), 560, horizon + 555, 110);
        floor.Put(new PackBridge(), 460, horizon + 580, 170);
        floor.Put(new HighlandCow(1), 220, horizon + 340, 130);
        floor.Put(new BlackfaceSheep(0), 380, horizon + 380, 100);
        floor.Put(new PeatStack(), 700, horizon + 330, 110);
        floor.Put(new SilverBirch(), 120, horizon + 500, 220);
        floor.Put(new StandingStone(3), 40, horizon + 420, 130);
        floor.Put(new KiltedFolk(7), 640, horizon + 500, 120);
        floor.Put(new HighlandPony(), 320, horizon + 520, 130);
        floor.Put(new Tractor(), 420, horizon + 440, 120, flip: true);
        floor.Put(new DrystoneDyke(), 160, horizon + 590, 160);
        // The ridge is at y 820 for this x, so a foot line of 850 sets the cairn just inside the
        // crest. A change to the ridge does not move it.
        crest.Put(new Cairn(), 900, 850, 240);
        crest.Put(new HighlandPiper(), d.Between(720, 800), 1180, d.Between(560, 600), flip: true);
        crest.Put(new BorderCollie(2), 540, 1210, 200);
        crest.Put(new Thistle(), 940, 1250, 230);
        crest.Put(new Gorse(), 80, 1180, 220);
        crest.Put(new Heather(), 300, 1300, 180);
        crest.Put(new RedGrouse(true), 420, 1110, 130);
        crest.Put(new MountainHare(), 200, 1100, 120);
        crest.Put(new Rucksack(), 600, 1320, 120);
        crest.Put(new Rocks(), 940, 1340, 170);
        crest.Put(new StandingStone(0), 40, 1100, 200);
        crest.Put(new Bracken(), 970, 1060, 150);
        crest.Put(new KiltedFolk(4), 480, 1070, 150);
        crest.Put(new HungBinoculars(), 520, 1320, 100);
        crest.Put(new RowanTree(), 330, 1030, 280);
        // Goes on the valley floor although the crest is already furnished. The region it is put
        // on decides which ground it belongs to, not the place of the call in the method.
        floor.Put(new GlenStag(false), 860, horizon + 380, 130, flip: true);
        sky.Put(new Kite(), 900, horizon - 160, 110);
        crest.Put(new FlaskAndCups(), 860, 1330, 100);
        // The highest row, 1060, is lower than the lowest ridge point, 1030, so the small plants
        // stay on the heather across the whole width.
        crest.Rows(1060, 1335).Scatter(4, 90, 120, new Lingonberries(), new FlyAgaric(), new Bluebells(), new MeadowButterfly(1));
        sky.Put(new SoaringEagle(), d.Between(200, 360), horizon - 220, 180);
        sky.Put(new FjordRaven(true), 700, horizon - 260, 110);
        sky.Put(new Songbird(), 520, horizon - 180, 80);
        sky.Scatter(3, 220, 150, new Cloud());
    }
}
