// The wheel. Its sector is drawn first, and the spin is fitted to end there.
public sealed partial class AdMore
{
    private const float SpinTime = 8;
    private const float SpinSpeed = 10000;
    private const float SectorAngle = 45;
    private const float ClaimDelay = 2;

    /// <summary>The sector of a spin whose prize has not been claimed yet.</summary>
    private int? won;

    /// <summary>The coins for each sector.</summary>
    public int[] 抽奖金币 { get; set; } = [35, 40, 20, 5, 10, 25, 30, 15];

    /// <summary>The wheel's speed over a spin. It has two keys, and the second is moved to (1, 0).</summary>
    public Curve curve { get; set; } = Curve.Eased((0, 1), (1, 0));

    /// <summary>What follows the prize's number.</summary>
    public string CoinUnit { get; set; } = "金币";

    /// <summary>The last spin's draw, from 0 to 100.</summary>
    public int ra { get; private set; }

    /// <summary>The lottery panel.</summary>
    public Entity 抽奖 => field ??= Part(Screen, nameof(抽奖));

    /// <summary>Its inner panel, which has the wheel and the button "开始抽奖" that spins it.</summary>
    public Entity 主抽奖 => field ??= Part(抽奖, nameof(主抽奖));

    /// <summary>Shows the claim panel.</summary>
    public void InveteFun() => Part(抽奖, ClaimPanel).ActiveSelf = true;

    private void SetUpLottery()
    {
        curve = new(curve.Keys[0], curve.Keys[^1] with { Time = 1, Value = 0 });
        OnClick(抽奖, "关闭", () => 抽奖.ActiveSelf = false);
        OnClick(主抽奖, "开始抽奖", Spin);
        OnClaim(抽奖, ClaimPrize);
    }

    private static int SectorOf(int draw) =>
        draw switch
        {
            >= 96 => 1,
            >= 86 => 0,
            >= 76 => 6,
            >= 66 => 5,
            >= 56 => 2,
            >= 11 => 7,
            >= 4 => 4,
            _ => 3,
        };

    private void Spin()
    {
        if (won is not null)
            return;
        int sector = SectorOf(ra = World.Random.Range(0, 101));
        won = sector;
        Part(抽奖, PrizeText).Get<Label>().Text = 抽奖金币[sector] + CoinUnit;

        var wheel = Part(主抽奖, "wheelVideo").Transform;
        var (from, natural, time) = (wheel.LocalEuler.Z, TurnAfter(SpinTime), 0f);
        float fitted = natural + Mathx.Repeat(SectorAngle * sector - from - natural, 360);
        a = () =>
        {
            time += Clock.Delta;
            float share = time < SpinTime && natural != 0 ? TurnAfter(time) / natural : 1;
            wheel.LocalEuler = new(0, 0, (from + fitted * share) % 360);
            if (time <= SpinTime)
                return;
            a = null;
            StartRoutine(OfferPrize());
        };
    }

    /// <summary>The degrees that the speed curve adds up to, whatever the frame rate.</summary>
    private float TurnAfter(float seconds)
    {
        const int Slices = 64;
        float sum = 0;
        for (int i = 0; i < Slices; i++)
        {
            float progress = (i + 0.5f) / Slices * seconds / SpinTime;
            sum += curve.Evaluate(progress) * progress;
        }
        return SpinSpeed * sum * seconds / Slices;
    }

    private IEnumerator OfferPrize()
    {
        yield return Wait.Seconds(ClaimDelay);
        InveteFun();
    }

    private void ClaimPrize(bool doubled)
    {
        Part(抽奖, ClaimPanel).ActiveSelf = false;
        if (won is not { } sector)
            return;
        won = null;
        coinTxtUpdate(抽奖金币[sector] * (doubled ? 2 : 1));
        Announce(抽奖, "领取成功");
    }
}
