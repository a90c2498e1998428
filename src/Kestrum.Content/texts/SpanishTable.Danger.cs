namespace Kestrum.Content;

internal static partial class SpanishTable
{
    /// <summary>Fights, crimes and zombies.</summary>
    private const string Danger = """
        痛!,¡Ay!
        哎哟!,¡Ay!
        (帮我!),(¡Socorro!)
        (我无法呼吸),(No puedo respirar)
        Oh!\nno!!!,¡Oh no!
        我又活了!,¡He vuelto\na la vida!
        Teacher!,¡Profe!
        Help me,¡Socorro!
        What?,¿Qué?
        什么?,¿Qué ha pasado?
        It's terrible.,Es terrible
        小心!,¡Cuidado!
        哦，天哪,¡Dios mío!
        天哪\n 死了!\n,¡Dios mío!\n¡Un muerto!
        天啊!\n我要去所有的老师那里,¡Tengo que avisar\na los profesores!
        天哪！\n你做了什么!,¡Dios mío!\n¿Qué ha pasado?
        天啊！\n太可怕了！\n谁能做到这一点!,¡Qué horror!\n¿Quién ha sido?
         被杀死的.,¡Sé quién ha sido!
         被杀害!,¡Han matado\na alguien!
         was killed,¡Han matado\na alguien!
        逃离 ,¡Huye!
         告诉  逃跑.,Se ha corrido la voz de huir
        这取决于你,Te lo dejo a ti
        我交给你,Te lo dejo a ti
        我痊愈了 ,Ya está a salvo
        我把尸体埋了,He enterrado\nel cuerpo
        停!,¡Alto!
        我抓住你了!,¡Te tengo!
        派遣增援部队,¡Pido refuerzos!
        了解,Recibido
        We attack the target,Atacamos\nal objetivo
        没有子弹！\n无法重新加载,¡Sin balas!\nNo puedo recargar
        那是僵尸吗? 快跑!,¿Es un zombi?\n¡Corre!
        无生气的人!,¡Un zombi!
        zombie!,¡Un zombi!
        注射液!,¡Rayo de corazones!
        Om nom nom nom,Ñam ñam ñam
        游戏结束\n你被捕了\n(A)再试一次\n(B)看激励广告继续,Fin de la partida\nTe han detenido\n(A)Reintentar\n(B)Ver un vídeo y seguir
        游戏结束\n你死了\n(A)再试一次\n(B)看激励广告继续,Fin de la partida\nHas muerto\n(A)Reintentar\n(B)Ver un vídeo y seguir
        你可以在吸完药后注射,Llena la jeringa con una medicina para inyectarla
        你可以将僵尸同学恢复为人类,Puedes volver humano a un compañero zombi
        你可以用斧头攻击爬行僵尸,El hacha alcanza a los zombis que se arrastran
        如果你给一把手枪，同学们就会攻击僵尸,Con una pistola tus compañeros atacan a los zombis
        你可以在学校的商店里买到备用子弹,La tienda de la escuela vende munición
        """;
}
