using Pawcel.Engine;
using Pawcel.Game.Content;

namespace Pawcel.Game;

/// <summary>
/// Puts a level's three power-ups on its screen and wires their buttons. Every recharge stays within the overlay's
/// two seconds, and every level bonus is 0 or 1: the stock is saved whole on a press, so a larger bonus would grow it
/// at each replay.
/// </summary>
public static class PowerUpsBuilder
{
    private const float BallRecharge = 1.5f;
    private const int BallBonus = 1;
    private const float BestFriendRecharge = 2;
    private const int BestFriendBonus = 0;

    /// <summary>Hundreds of canvas units a second: the picture crosses to its show point in half a second.</summary>
    private const float SlideSpeed = 30;

    private const int ExtraLifeBonus = 0;

    public static void Build(LevelHud hud)
    {
        var powerUps = hud.PowerUps;

        var ball = powerUps.BallButton.SceneObject.AddComponent<CatchBall>();
        ball.timeRecharge = BallRecharge;
        ball.initialQuantity = BallBonus;
        ball.txtCatchBall = powerUps.BallStock;
        ball.imgRechargeFeedback = powerUps.BallRecharge;
        ball.ball = BallTemplate.Create();
        ball.throwSound = GameSounds.Throw;
        powerUps.BallButton.OnClick.AddPersistentCall(ball, nameof(CatchBall.UsePowerUp));

        var friend = powerUps.BestFriendButton.SceneObject.AddComponent<BestFriend>();
        friend.timeRecharge = BestFriendRecharge;
        friend.initialQuantity = BestFriendBonus;
        friend.txtBestFriend = powerUps.BestFriendStock;
        friend.imgRechargeFeedback = powerUps.BestFriendRecharge;
        friend.dogIcon = powerUps.BestFriendIcon;
        friend.dogImage = powerUps.Picture;
        friend.dogSprite = powerUps.PictureDog;
        friend.anchorPointStart = powerUps.PictureRestPoint;
        friend.anchorPointEnd = powerUps.PictureShowPoint;
        friend.speedAnimation = SlideSpeed;
        var caramelo = Assets.Get<DogDataSO>(StrayDogs.Caramelo.AssetPath);
        friend.caramellIcon = caramelo.dogIconBestFriend;
        friend.caramellSprite = caramelo.dogDefaultVisual;
        friend.dogSprites = new DogDataSO[StrayDogs.All.Count];
        for (int i = 0; i < friend.dogSprites.Length; i++)
            friend.dogSprites[i] = Assets.Get<DogDataSO>(StrayDogs.All[i].AssetPath);
        friend.happySound = GameSounds.Happy;
        powerUps.BestFriendButton.OnClick.AddPersistentCall(friend, nameof(BestFriend.UsePowerUp));

        var life = powerUps.ExtraLives.AddComponent<HealthReset>();
        life.initialQuantity = ExtraLifeBonus;
        life.txtHealthHud = powerUps.ExtraLivesCount;
        life.txtHealthPopUp = hud.ExtraLifeCount;
        life.btnExtraLife = hud.ExtraLife;
        hud.ExtraLife.OnClick.AddPersistentCall(life, nameof(HealthReset.UsePowerUp));
    }
}
