namespace Tavorin.Platform.Bidding;

/// <summary>Asks the bidders what they would pay for one slot.</summary>
public sealed class BidRequest(SlotSize size, string slotId)
{
    private volatile bool _stopped;

    /// <summary>Calls one of the two handlers, on another thread.</summary>
    public void Load(Action<Bid> onBid, Action<ServiceException> onError)
    {
        var canBid = Application.IsOnline && BiddingClient.Setup is not null && slotId.Length > 0;
        BiddingClient.Auction.Answer(succeeded =>
        {
            if (_stopped)
            {
                return;
            }

            if (succeeded && canBid)
            {
                onBid(new Bid(slotId, BiddingClient.Price));
            }
            else
            {
                onError(new ServiceException($"No bid for the {size.Width}x{size.Height} slot \"{slotId}\"."));
            }
        });
    }

    /// <summary>Drops every answer that has not come yet.</summary>
    public void StopFetching() => _stopped = true;
}
