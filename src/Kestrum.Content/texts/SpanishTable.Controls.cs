namespace Kestrum.Content;

internal static partial class SpanishTable
{
    /// <summary>The prompts of the buttons, and the labels of the menus.</summary>
    private const string Controls = """
        (X)攻击,(X)Atacar
        (X)注射,(X)Inyectar
        (X)燃烧,(X)Quemar
        (A)重载,(A)Recargar
        (A)从僵尸中恢复人类,(A)Curar al zombi
        (A)拖动死亡僵尸,(A)Arrastrar al zombi
        (A)拖曳 (休息的),(A)Arrastrar el cuerpo
        (A)滴,(A)Soltar
        尸体 (A)滴 (L)投,Cuerpo (A)Soltar (L)Lanzar
        (A)离开,(A)Bajar
        (A)离开 ,(A)Bajar
        (A)骑 ,(A)Subir
        (A)下车,(A)Bajar
        (A)下车(B)枪,(A)Bajar (B)Ametralladora
        (A)离开 (B)火箭,(A)Bajar (B)Cohete
        (A)离开 (B)炸弹,(A)Bajar (B)Bomba
        (A)骑乘升降机,(A)Subir al telesilla
        板\n(A)乘坐 (B)起来,Esquís\n(A)Subir (B)Recoger
        (A)乘坐公共汽车,(A)Subir al autobús
        (A)去学校,(A)Ir a la escuela
        (A)去我家,(A)Ir a casa
        (A)打开我的储物柜,(A)Abrir mi taquilla
        (A)更换服装,(A)Cambiar de ropa
        (A)取消 (B)制服 (X)发色\n (Y)眼色 (R)发型 (L)眼镜,(A)Cerrar (B)Ropa (X)Pelo\n(Y)Ojos (R)Peinado (L)Gafas
        (A)给 ,(A)Dar
        (A)道具菜单,(A)Menú del objeto
        (A)道具装备,(A)Sacar el objeto
        道具 \n(B)取消 (A)下降 (L)扔 (R)饮,(B)Cerrar (A)Soltar\n(L)Lanzar (R)Beber
        道具 \n(B)取消 (A)下降 (L)扔 (R)吃,(B)Cerrar (A)Soltar\n(L)Lanzar (R)Comer
        道具 (B)取消 (A)下降 (L)扔,(B)Cerrar (A)Soltar (L)Lanzar
        道具 (B)取消 (A)下降\n(L)扔 (R)变化,(B)Cerrar (A)Soltar\n(L)Lanzar (R)Cambiar
        道具 (B)取消 (A)下降\n(L)扔 (R)存储,(B)Cerrar (A)Soltar\n(L)Lanzar (R)Guardar
        (A)使用购物车 ,(A)Usar el carrito
        (A)坐下,(A)Sentarse
        (A)睡觉,(A)Dormir
        (A)泡脚,(A)Remojar los pies
        (A)购买食物($1.2),(A)Comprar comida ($1.2)
        (A)购买 ,(A)Comprar
        (A)卖僵尸(+$1),(A)Vender el zombi (+$1)
        (A)购买子弹($5),(A)Comprar munición ($5)
        (A)选择 (咖啡馆),(A)Elegir este plato
        因为没有店员，你不能买,No hay nadie que te atienda
        (A)关闭焚烧炉\n(X)燃烧,(A)Cerrar el incinerador\n(X)Encender
        (A)开放式焚烧炉\n(X)燃烧,(A)Abrir el incinerador\n(X)Encender
        (A)测量器重量,(A)Pesarse
        (A)测量器高度,(A)Medirse
        (A)获得任务奖励,(A)Cobrar las misiones
        (A)踢球,(A)Chutar
        (A)吊球,(A)Golpear la pelota
        (Y)取消\n(X)跟我 (A)呼叫 \n(B)再见,(Y)Cerrar\n(X)Sígueme (A)Llamar\n(B)Adiós

        << 制服,<< Ropa
        制服 >>,Ropa >>
        制服,Ropa
        发色,Color de pelo
        << 发型,<< Peinado
        发型 >>,Peinado >>
        眼色,Color de ojos
        眼镜,Gafas
        (B)新游戏\n(无丧尸),(B)Nueva partida\n(sin zombis)
        保存游戏1,Guardar 1
        保存游戏2,Guardar 2
        返回游戏,Volver al juego
        血液凝块\n打开,Manchas\nSí
        全部\n生存,Revivir\na todos
        座位,Mi pupitre
        网球场,Tenis
        屋顶,Azotea
        水池,Piscina
        空手道,Kárate
        穿衣室,Taquillas
        教室,Profesores
        大门,Entrada
        商店,Tienda
        机房,Informática
        房子,Casa
        体育馆,Gimnasio
        咖啡厅,Cafetería
        医务室,Enfermería
        焚化炉,Incinerador
        海,Mar
        山,Montaña
        午餐时间,Almuerzo
        课外活动时间,Clubes
        课后,Tras las clases
        明天,Mañana
        晴朗,Despejado
        雷雨,Tormenta
        雨,Lluvia
        太阳雨,Lluvia con sol
        移动位置,Ir a un lugar
        移动时间,Ir a una hora
        天气,Clima
        """;
}
