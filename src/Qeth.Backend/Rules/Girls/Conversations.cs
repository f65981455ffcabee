/*
 * Runs talks with girls in town: starting one costs energy, and answers earn money. Facts are
 * tracked twice, in Facts when opened and in FactsPaidFor when answered, so each step happens once
 * per fact. Answer builds the streak of right answers and OpenFact sets it back to zero.
 */
namespace Qeth.Backend.Rules;

static class Conversations
{
    const int EnergyCost = 1;

    public static void Start(Playthrough game, ServerStartDialogRequestData request)
    {
        Girls.InTown(game, request.girl_id);
        Energy.Spend(game, EnergyCost);
    }

    public static void EndFirst(Playthrough game, ServerCompleteGirlStartDialogRequestData request) =>
        Girls.InTown(game, request.girl_id).IsFirstDialogOver = true;

    public static void OpenFact(Playthrough game, ServerOpenGirlFactRequestData request)
    {
        var progress = Girls.InTown(game, request.girl_id);
        Refuse.Unless(progress.Facts.Add(KnownFact(request.fact_id)), "That fact is open.");
        progress.RightAnswersInARow = 0;
    }

    public static SRICompleteDialog Answer(Playthrough game, ServerCompleteDialogRequestData request)
    {
        var progress = Girls.InTown(game, request.girl_id);
        var pay = game.Balance.TalkMoney;
        if (request.is_fact)
        {
            // For a fact, question_id holds the fact's number, and the streak is left as it is.
            Refuse.Unless(progress.FactsPaidFor.Add(KnownFact(request.question_id)), "She has told you that.");
        }
        else
        {
            var question = game.Tables.question.GetValueOrDefault(request.question_id);
            // A question that doesn't exist yields null, which equals no girl id, so it is refused
            // like another girl's question.
            Refuse.Unless(question?.girl_id == request.girl_id, "Unknown question.");
            progress.RightAnswersInARow = request.is_correct ? progress.RightAnswersInARow + 1 : 0;
        }

        int plain =
            request.is_fact ? pay.Fact
            : request.is_correct ? pay.Right
            : pay.Wrong;
        int money = Gifts.WithBonus(game, game.Design.Girl(request.girl_id), plain, gift => gift.TalkBonus);
        game.GiveMoney(money);
        return new SRICompleteDialog(money);
    }

    static int KnownFact(int factId) => Refuse.UnlessBetween(factId, 1, GirlDesign.FactCount, "fact id");
}
