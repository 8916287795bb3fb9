/*
 * Pins down when a BaseModel calls its subscribers. Hear records each call in _heard, where true
 * marks a value handed over on binding or subscribing and false a later change. The tests run a
 * series of calls and compare the whole record at the end.
 */
using KorvanelGames.OrvessaCore.Runtime;

namespace Tavorin.Library.Tests.UiFramework;

public class ModelTests
{
    private readonly List<(bool Init, object? Value)> _heard = [];
    private readonly BaseModel _model = new();

    /// <summary>
    /// The key must exist before Subscribe, which logs an error for an unknown one.
    /// </summary>
    public ModelTests() => _model.Set("Coins", 1);

    [Fact]
    public void CallbacksHearChangesOnlyWhileBoundAndCatchUpAtEachBind()
    {
        _model.Subscribe("Coins", Hear);
        _model.Set("Coins", 2);
        _model.Bind();
        _model.Bind();
        _model.Set("Coins", 2);
        _model.Set("Coins", 3);
        _model.Unbind();
        _model.Set("Coins", 4);
        _model.Bind();

        // The first Set goes unheard and is caught up as (true, 2). The second Bind and the
        // repeated 2 add nothing. The 4 set while unbound arrives at the last Bind.
        Assert.Equal([(true, 2), (false, 3), (true, 4)], _heard);
    }

    [Fact]
    public void OneUnsubscribeTakesBackOneOfTwoSubscriptions()
    {
        _model.Bind();
        _model.Subscribe("Coins", Hear);
        _model.Subscribe("Coins", Hear);
        _model.Unsubscribe("Coins", Hear);
        _model.Set("Coins", 2);
        _model.Unbind();
        _model.Bind();

        // Subscribing to a bound model calls back at once, hence (true, 1) twice. After one
        // Unsubscribe a single subscription is left.
        Assert.Equal([(true, 1), (true, 1), (false, 2), (true, 2)], _heard);
    }

    [Fact]
    public void MisuseThrowsOnReadsAndIsLoggedOnSubscriptions() => Scenario.Run(game =>
    {
        var wallet = new BaseModel();
        wallet.Set("Coins", 1);
        Assert.Throws<KeyNotFoundException>(() => wallet.Get("Gems"));
        Assert.Throws<InvalidCastException>(() => wallet.Get<string>("Coins"));

        wallet.Subscribe("Gems", (_, _) => { });
        wallet.Unsubscribe("Gems", (_, _) => { });
        wallet.Subscribe("Coins", null!);
        Assert.Equal(["Cannot subscribe, Gems does not exist.", "Cannot unsubscribe, Gems does not exist.", "Callback cannot be null."], game.Errors);
    });

    private void Hear(bool init, object? value) => _heard.Add((init, value));
}
