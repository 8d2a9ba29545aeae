namespace Quillnox.Playtest;

public sealed partial class StoryRoute
{
    private void ColdStore()
    {
        RideToTheColdStore();
        ReadTheColdStoreNote();
        TypeTheColdStoreCode();
        FindTheCageCode();
        DialTheCagePadlock();
        BeTurnedRound();
    }
}
