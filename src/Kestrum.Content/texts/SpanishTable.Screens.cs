namespace Kestrum.Content;

internal static partial class SpanishTable
{
    /// <summary>What the panels are built with; see <see cref="FixedLabels"/>.</summary>
    private const string Screens = """
        校 园 生 活 模 拟,VIDA ESCOLAR
        (A)新游戏,(A)Nueva partida
        继续游戏1,Continuar 1
        继续游戏2,Continuar 2
        我的角色,Mi personaje
        特别道具,Objetos especiales
        方向键,Flechas
        空格,Esp.
        设置,Ajustes
        移动,Viajar
        手机,Móvil
        任务,Misiones
        帮助,Ayuda
        清洗,Lavarse
        标题,Salir
        幽灵,Fantasma
        聊天,Chat
        请确认,Confirma
        是,Sí
        否,No
        昵称,Apodo
        当前处于离线状态,Sin conexión
        输入消息,Escribe un mensaje
        发送,Enviar
        联系人,Contactos
        我的动态,Mis mensajes
        和同学聊天并交换SNS，\n对方就会出现在联系人里,Habla con tus compañeros y pídeles\nel contacto para verlos aquí
        移动菜单,Viajar
        -1小时,-1 hora
        +1小时,+1 hora
        雪,Nieve
        外观与名字,Aspecto y nombre
        你的名字,Tu nombre
        恋人的名字,Nombre de tu pareja
        游戏,Juego
        语言,Idioma
        奖励,Premio
        画面,Imagen
        镜头,Cámara
        声音与手柄,Sonido y mando
        联机,En línea
        存档,Partidas

        黑蓝制服,Negro y azul
        黑色制服,Negro
        黑粉制服,Negro y rosa
        黑白制服,Blanquinegro
        粉蓝制服,Rosa y azul
        粉色制服,Rosa
        天蓝制服,Celeste
        绿色外套,Saco verde
        粉色外套,Saco rosa
        长裙,Falda larga
        头盔,Casco
        发带,Diadema
        警帽,Gorra
        猫耳 1,Orejas 1
        猫耳 2,Orejas 2
        条纹领带 1,Corbata 1
        条纹领带 2,Corbata 2
        发型 1,Peinado 1
        发型 2,Peinado 2
        发型 3,Peinado 3
        发型 4,Peinado 4
        发型 5,Peinado 5
        发型 6,Peinado 6
        耳机 1,Cascos 1
        耳机 2,Cascos 2
        耳机 3,Cascos 3
        耳机 4,Cascos 4
        耳机 5,Cascos 5
        耳机 6,Cascos 6
        """;
}
