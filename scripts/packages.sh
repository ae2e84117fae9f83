# Sourced by play.sh and test.sh.

# Names the Debian packages among the arguments that are missing, and installs only those.
install_missing() {
    command -v dpkg-query >/dev/null || return 0
    # One query for all of them: a query costs more than the rest of the check.
    local -A installed=()
    local missing=() package status
    while read -r package status; do
        [[ "$status" == installed ]] && installed[$package]=1
    done < <(dpkg-query -W -f='${Package} ${db:Status-Status}\n' "$@" 2>/dev/null)
    for package in "$@"; do
        [[ -n "${installed[$package]:-}" ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    echo "Installing missing system packages: ${missing[*]}"
    local as_root=()
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

GAME_PACKAGES=(fonts-noto-core fonts-noto-cjk fonts-noto-color-emoji libfontconfig1 libgl1 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2)
TEST_PACKAGES=(xvfb xauth xdotool libgl1-mesa-dri libglx-mesa0)
